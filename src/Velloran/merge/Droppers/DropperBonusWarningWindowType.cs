namespace Lumvane.Core.Merge;

/// <summary>The window that asks before a rooster is spent on only a few cells.</summary>
public sealed class DropperBonusWarningWindowType : IMultiEnumObject // PENDING(UIWindowType): derive from UIWindowType instead
{
    public static readonly MultiEnum DropperBonusWarninig = new("UIWindowType", nameof(DropperBonusWarninig));
}
