namespace Lumvane.Subsystem.UI;

/// <summary>
/// How far the start-up has come, from 0 to 1. The stages raise it, and it creeps on between them so that the bar never stands still.
/// It is static so that the main scene's bar goes on where the first scene's stopped, and it stays at 1 through a soft restart.
/// </summary>
public static class LoadingProgressManager
{
    /// <summary>Where the fast creeping ends.</summary>
    internal const float _fakeLoad = 0.6f;

    private static float _progress;
    private static float _lastUpdateTime;

    static LoadingProgressManager() => Statics.OnReset(() => (_progress, _lastUpdateTime, WidgetProgress, Ready) = (0, 0, 0, false));

    /// <summary>Bars move only while this is set.</summary>
    public static bool Ready { get; private set; }

    /// <summary>What the bar is heading for.</summary>
    public static float Progress
    {
        get => _progress;
        set
        {
            _progress = MathF.Min(value, 1);
            _lastUpdateTime = Clock.FixedTime;
            EngineLog.Info($"LoadingProgressManager SET PROGRESS: {_progress}");
        }
    }

    /// <summary>What the bar has drawn.</summary>
    public static float WidgetProgress { get; set; }

    public static void Init()
    {
        EngineEventProvider.StartRoutine(Creep());
        Ready = true;
    }

    public static void AddProgress(float amount) => Progress = _progress + amount;

    /// <summary>Raises the progress to a value; it never goes back.</summary>
    public static void SetProgress(float value)
    {
        if (value >= _progress)
        {
            Progress = value;
        }
    }

    /// <summary>A routine that adds <paramref name="percentage"/> of the whole bar in step with a task.</summary>
    public static IEnumerator<Wait> SetProgress(ITask task, float percentage)
    {
        var start = _progress;
        while (!task.IsDone)
        {
            SetProgress(start + percentage * task.Progress);
            yield return Wait.Seconds(0.01f);
        }

        SetProgress(start + percentage);
    }

    /// <summary>Completes once the bar has drawn this far.</summary>
    public static async Task ProgressFilled(float value)
    {
        while (WidgetProgress < value)
        {
            await Clock.NextFrame();
        }
    }

    private static IEnumerator<Wait> Creep()
    {
        while (_progress <= _fakeLoad)
        {
            AddProgress(Chance.Range(0.03f, 0.07f));
            yield return Wait.Seconds(0.05f);
        }

        while (_progress < 1)
        {
            if (Clock.FixedTime - _lastUpdateTime >= 1)
            {
                AddProgress(0.01f);
            }

            yield return Wait.Seconds(1);
        }
    }
}
