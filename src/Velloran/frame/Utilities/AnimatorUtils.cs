using System.Diagnostics.CodeAnalysis;

namespace Lumvane.Architecture;

/// <summary>Lists an animator's clips and waits for one to play.</summary>
public static class AnimatorUtils
{
    [return: NotNullIfNotNull(nameof(animator))]
    public static List<string>? GetAvailableAnimations(this Animator? animator, bool includeEmpty = false)
    {
        var names = animator?.Clips.ConvertAll(clip => clip.Name);
        if (includeEmpty)
        {
            names?.Insert(0, "");
        }

        return names;
    }

    /// <summary>Plays a state and calls back when its longest clip has had its time: at once, if there is no such clip.</summary>
    public static IEnumerator<Wait> PlayRoutine(this Animator animator, string animName, Action? callback)
    {
        animator.Play(animName);
        if (animator.Clips.Where(clip => clip.Name == animName).MaxBy(clip => clip.Length) is { } longest)
        {
            yield return Wait.Seconds(longest.Length);
        }

        callback?.Invoke();
    }
}
