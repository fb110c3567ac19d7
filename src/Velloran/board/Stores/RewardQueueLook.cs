namespace Lumvane.Core.MergeViews;

/// <summary>Fades the reward pop-up as it slides, since a wide window has no edge to hide it behind, and counts what waits.</summary>
public sealed class RewardQueueLook(OpacityGroup panel, CaptionedWidget badge) : Component
{
    [Inject] private readonly RewardsQueueManager _queue = null!;
    private int _count = -1;

    protected override void AfterFrame()
    {
        panel.Alpha = Math.Clamp(1 - (2 * panel.Object.LocalPosition.Y / MainStorageView.HiddenY), 0, 1);
        panel.BlocksPointer = panel.Alpha > 0;
        if (_count != _queue.items.Count)
        {
            _count = _queue.items.Count;
            badge.Object.Active = _count > 1;
            badge.Caption.Text = _count.ToString();
        }
    }
}
