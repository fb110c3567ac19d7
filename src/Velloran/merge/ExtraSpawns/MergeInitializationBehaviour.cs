/*
 * Starts a delay timer when the item is set on a board and plays the configured sound once that
 * timer elapses.
 */
namespace Lumvane.Core.Merge;

/// <summary>Plays its item's placement sound once.</summary>
public sealed class MergeInitializationBehaviour(MergeInitializationSettings settings)
    : MergeItemBehaviour<MergeInitializationSettings>(settings)
{
    private readonly Timer _delayTimer = new();

    public override void Init() => Item.OnBoardSet += HandleEnable;

    public override void Dispose() => Item.OnBoardSet -= HandleEnable;

    public void HandleEnable()
    {
        _delayTimer.OnElapsed += HandleDelayPassed;
        _delayTimer.Init(settings.delay, 0, true, false, false);
    }

    public void HandleDelayPassed()
    {
        // The handler comes off before the sound plays, so each attachment made by HandleEnable
        // serves one elapse.
        _delayTimer.OnElapsed -= HandleDelayPassed;
        Play(settings.sound);
    }
}
