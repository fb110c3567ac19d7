namespace Lumvane.Engine.Animation;

/// <summary>One state of an <see cref="Animator"/>. Its pose function is given the progress through the clip, from 0 to 1.</summary>
public sealed record AnimatorClip(string Name, float Length, Action<float> Pose, bool Loops = false);
