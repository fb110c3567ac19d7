namespace Lumvane.Core.Merge;

/// <summary>The window that asks before a rooster is spent on only a few cells.</summary>
public sealed class DropperBonusWarningWindowType : UIWindowType
{
    public static readonly MultiEnum DropperBonusWarninig = new(ENUM_NAME, nameof(DropperBonusWarninig));
}
