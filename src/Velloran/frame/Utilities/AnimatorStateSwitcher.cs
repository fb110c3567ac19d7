/*
 * Finds its animator on first use and plays named states on it, either at once or as a routine
 * that also waits.
 */
namespace Lumvane.Architecture;

/// <summary>Plays the states of the animator on or below its object.</summary>
public sealed class AnimatorStateSwitcher : Component
{
    public Animator? animator;

    public List<string> Animations => Driven.GetAvailableAnimations();

    /// <summary>
    /// An animator assigned beforehand is used as it is; otherwise the one found is kept for later
    /// calls.
    /// </summary>
    private Animator Driven => animator ??= Object.FindBelow<Animator>() ?? throw new InvalidOperationException($"{this} has no animator.");

    public void Play(string state, bool loop)
    {
        Driven.SetBool(Animator.LoopParameter, loop);
        Driven.Play(state);
    }

    /// <summary>
    /// Nothing plays until the routine is first advanced.
    /// </summary>
    public IEnumerator<Wait> PlayOnceRoutine(string state)
    {
        Driven.Play(state);
        yield return Wait.Seconds(Driven.StateLength + Driven.NormalizedTime);
    }
}
