namespace Lumvane.Engine.Animation;

/// <summary>
/// A component that plays clips or states by name, and says which of them it plays on which drawing or animator, so that the content
/// can be held to them before anyone plays.
/// </summary>
public interface IAsksForClips
{
    /// <summary>Each drawing with a clip that is played on it. A drawing that is not set yet is left out.</summary>
    IEnumerable<(SkeletonData Data, string Clip)> AskedClips { get; }

    /// <summary>Each animator with a state that is played on it.</summary>
    IEnumerable<(Animator Animator, string State)> AskedStates => [];
}
