namespace Lumvane.General.Tutorials;

/// <summary>A target that is registered with the <see cref="TutorialUITargetsManager"/>.</summary>
public sealed class UISingleTargetSettings : ITutorialTargetSettings
{
    public MultiEnumBinding? Target;

    public object? First => Target;

    public object? Second => null;
}
