namespace Lumvane.General.Tutorials;

/// <summary>What an activity points at: one thing, or two.</summary>
public interface ITutorialTargetSettings
{
    object? First { get; }

    object? Second { get; }
}
