/*
 * Narrows the configured caps to the screen's refresh rate once, in the constructor, and then
 * moves within that list. Load and SetNextFPS both choose through the CurrentFPS setter, which
 * applies the cap and marks the record dirty, and Save copies the choice back. CurrentFPS is null
 * until Load has run.
 */
namespace Lumvane.Velloran;

/// <summary>Offers the frame-rate caps that the screen can make use of, and applies the chosen one.</summary>
public sealed class FPSManager : ISaveEntity, IDisposable
{
    readonly SaveManager _saveManager;
    readonly FPSSettings _settings;
    readonly Dictionary<int, FPS> _fpses;
    FPSSaveData _saveData = new();
    FPS _currentFPS = null!;

    public FPSManager(SaveManager saveManager, AssetsManager assetsManager)
    {
        _saveManager = saveManager;
        _settings = assetsManager.GetModuleSettings<FPSSettings>();
        Log.Info("Screen refresh rate: {0}", Display.RefreshRate);

        var all = _settings.fpses;
        // A cap stays while the one before it is below the refresh rate. With caps 30, 60, 90 and
        // 120, a 60 Hz screen gets 30 and 60, and a 75 Hz screen also gets 90.
        AvailableFPSList = [.. all.TakeWhile((_, i) => i < 2 || all[i - 1].fps < Display.RefreshRate)];
        _fpses = all.ToDictionary(entry => entry.fps);
    }

    /// <summary>Always the first two caps, and no more than it takes to reach the screen's refresh rate.</summary>
    public List<FPS> AvailableFPSList { get; }

    public FPS CurrentFPS
    {
        get => _currentFPS;
        set
        {
            _currentFPS = value;
            SetFPS(value.fps);
            Dirty = true;
        }
    }

    public bool Dirty { get; set; }

    public bool SaveAllowed => true;

    public void SetFPS(int fps) => App.FrameCap = fps;

    /// <summary>
    /// Wraps round at the end: with three caps, index 2 gives (2 + 1) % 3 = 0.
    /// </summary>
    public void SetNextFPS() => CurrentFPS = AvailableFPSList[(AvailableFPSList.IndexOf(_currentFPS) + 1) % AvailableFPSList.Count];

    public void Load()
    {
        _saveData = _saveManager.Get<FPSSaveData>();
        // A stored cap that is unknown, or not offered on this screen, gives way to the second
        // one.
        CurrentFPS = _fpses.TryGetValue(_saveData.fps, out var stored) && AvailableFPSList.Contains(stored) ? stored : AvailableFPSList[1];
    }

    public void Save()
    {
        _saveData.fps = _currentFPS.fps;
        _saveManager.Set(_saveData);
    }

    public void Dispose()
    {
        _fpses.Clear();
        AvailableFPSList.Clear();
    }
}
