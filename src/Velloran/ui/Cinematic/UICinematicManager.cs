namespace Lumvane.Subsystem.UI;

/// <summary>The cinematic mode: a letterbox fades in, the HUD goes away and windows wait until it is over.</summary>
public sealed class UICinematicManager(HUDManager hudManager, UIManager uiManager) : IExecutable
{
    UICinematicWidget _widget = null!;

    public bool IsCinematic { get; private set; }

    public float fadeDuration => _widget.cinematicFadeDuration;

    public float BlackScreenFadeDuration => _widget.BlackScreenFadeDuration;

    public ITask Execute() => new ActionTask(() =>
    {
        _widget = Scenes.FindFirst<UICinematicWidget>()!;
        _widget.SetCinematicFade(false);
    });

    public void EnterCinematic()
    {
        if (IsCinematic)
            return;

        uiManager.AddBlocker(this);
        IsCinematic = true;
        _widget.DoCinematicFade(true);
        hudManager.LockInteractiveBy(this, HUDType.None);
        hudManager.PushState(HUDType.None);
    }

    public void ExitCinematic()
    {
        if (!IsCinematic)
            return;

        IsCinematic = false;
        _widget.DoCinematicFade(false);
        hudManager.FreeInteractiveBy(this);
        hudManager.PopState();

        // Last, because the waiting windows open now and may push HUD states of their own.
        uiManager.RemoveBlocker(this);
    }

    public void ShowSkip(bool state, bool instant) => _widget.ShowSkip(state, instant);

    public void EnterBlackScreen(string term, bool instant) => _widget.ShowBlackScreen(term, instant);

    public void ExitBlackScreen() => _widget.HideBlackScreen();
}
