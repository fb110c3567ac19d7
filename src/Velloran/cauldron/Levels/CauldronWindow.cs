namespace Lumvane.Velloran.Brewing;

/// <summary>The cauldron's level, cravings and skins, a tab each.</summary>
public sealed class CauldronWindow : UITabbedWindow
{
    public const int LevelTab = 0;
    public const int CravingsTab = 1;
    public const int SkinsTab = 2;
}
