namespace Lumvane.Modules.CustomPlaybles;

/// <summary>Plays an animation once on track 0 of the bound skeleton.</summary>
public class SkeletonPlayableBehaviour : BasePlayableBehaviour<SkeletonView>
{
    public string Animation = "";

    protected override void OnStart(ClipTime playable, FrameInfo info, SkeletonView? playerData) =>
        playerData?.Play(0, Animation, loop: false);
}
