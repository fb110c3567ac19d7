namespace Lumvane.Game.Code.InformationWindows.Settings;

/// <summary>The bars of the window that explains a mana pool.</summary>
public sealed class InformationSettings : SingletonSettingsAsset<InformationSettings>
{
    public Dictionary<GameResourceType, ReferencedAsset<ResourceProgressWidget>> progressBars = [];
}
