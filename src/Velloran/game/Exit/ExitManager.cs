namespace Lumvane.Velloran;

/// <summary>Answers the back key by asking whether the player wants to leave.</summary>
public sealed class ExitManager : IDisposable
{
    readonly UIManager _uiManager;

    public ExitManager(UIManager uiManager)
    {
        _uiManager = uiManager;
        EngineEventProvider.OnUpdate += Update;
    }

    public void Dispose() => EngineEventProvider.OnUpdate -= Update;

    void Update()
    {
        if (Keyboard.WentDown(Key.Escape))
            _uiManager.Show(SettingsWindowType.ExitWindow);
    }
}
