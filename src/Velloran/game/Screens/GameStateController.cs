namespace Lumvane.Velloran;

/// <summary>Announces a switch. The one pager that holds both pages calls <paramref name="done"/> when it has arrived.</summary>
public delegate void SwitchScreenDelegate(MultiEnum previous, MultiEnum next, Action done);

/// <summary>Runs a switch of gameplay mode: closes the windows, sets the HUD and waits for the pager. The mode is not saved.</summary>
public sealed class GameStateController(UIManager uiManager, HUDManager hudManager) : IGameStateController, IExecutable
{
    public event SwitchScreenDelegate? OnScreenSwitching;

    public event Action? OnGameplayChanged;

    public MultiEnum CurrentGameplay { get; private set; }

    public bool Switching { get; private set; }

    public bool CheckGameplayType(MultiEnum type) => type == CurrentGameplay;

    public void SwitchGame(MultiEnum state, Action? callback = null)
    {
        if (Switching)
            return;

        Switching = true;
        uiManager.CloseAllWindows(false);
        var previous = CurrentGameplay;
        CurrentGameplay = state;
        SwitchGameplay(previous, callback);
    }

    /// <summary>The game starts as a switch from the main page to itself.</summary>
    public ITask Execute() => new ActionTask(() =>
    {
        CurrentGameplay = GameplayType.MAIN_MERGE;
        SwitchGameplay(GameplayType.MAIN_MERGE, null);
    });

    void SwitchGameplay(MultiEnum previous, Action? callback)
    {
        if (CurrentGameplay == GameplayType.MAIN_MERGE)
            hudManager.SetState(HUDType.MainMerge);
        else if (GameplayType.fields.Contains(CurrentGameplay))
            hudManager.SetState(HUDType.CrossroadsMerge);

        OnScreenSwitching?.Invoke(previous, CurrentGameplay, () =>
        {
            callback?.Invoke();
            OnGameplayChanged?.Invoke();
            Switching = false;
        });
    }
}
