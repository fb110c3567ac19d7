/*
 * Switches between two exclusive looks: a ready mark while the dropper has no cooldown timer, and
 * a filling dial while it has one. It reads the timer on Init and then once a second while
 * enabled.
 */
namespace Lumvane.Core.MergeViews;

/// <summary>Shows how far a dropper is with its next batch, or that it has one ready.</summary>
public sealed class ChickenInfoItemProgress : Component
{
    public Image fillImage = null!;
    public SceneObject fillState = null!;
    public SceneObject unfillState = null!;

    MergeItemDropperCooldownBehaviour? _cooldownBehaviour;

    public void Init(MergeItemDropperCooldownBehaviour? cooldownBehaviour)
    {
        // Null is allowed and leaves the last look standing; MergeItemImageView hides the object
        // then.
        _cooldownBehaviour = cooldownBehaviour;
        UpdateProgress();
    }

    public void UpdateProgress()
    {
        if (_cooldownBehaviour == null)
            return;

        var timer = _cooldownBehaviour.cooldown;
        fillState.Active = timer == null;
        unfillState.Active = timer != null;
        if (timer != null)
            fillImage.FillAmount = MathF.Abs(timer.Progress);
    }

    protected override void WhenEnabled() => EngineEventProvider.OnSecondTick += UpdateProgress;

    protected override void WhenDisabled() => EngineEventProvider.OnSecondTick -= UpdateProgress;
}
