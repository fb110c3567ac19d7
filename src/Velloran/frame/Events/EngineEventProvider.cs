namespace Lumvane.Architecture;

/// <summary>
/// Turns the engine's callbacks into events that plain objects can listen to, and runs their routines. The handlers live on the
/// component, so a restart that destroys it silences everything of the old game.
/// </summary>
public sealed class EngineEventProvider : SingletonComponent<EngineEventProvider>
{
    private Action? onUpdate;
    private Action? onSecondTick;
    private Action? onFixedUpdate;
    private Action? onLateUpdate;
    private Action? onNextUpdate;
    private Action<bool>? onApplicationFocusChanged;
    private float nextSecond;

    public static event Action OnUpdate
    {
        add => Instance.onUpdate += value;
        remove => Existing?.onUpdate -= value;
    }

    /// <summary>Once for each second of game time, and at most once a frame.</summary>
    public static event Action OnSecondTick
    {
        add => Instance.onSecondTick += value;
        remove => Existing?.onSecondTick -= value;
    }

    public static event Action OnFixedUpdate
    {
        add => Instance.onFixedUpdate += value;
        remove => Existing?.onFixedUpdate -= value;
    }

    public static event Action OnLateUpdate
    {
        add => Instance.onLateUpdate += value;
        remove => Existing?.onLateUpdate -= value;
    }

    /// <summary>A handler runs once and is then forgotten.</summary>
    public static event Action OnNextUpdate
    {
        add => Instance.onNextUpdate += value;
        remove => Existing?.onNextUpdate -= value;
    }

    public static event Action<bool> OnApplicationFocusChanged
    {
        add => Instance.onApplicationFocusChanged += value;
        remove => Existing?.onApplicationFocusChanged -= value;
    }

    // Services unsubscribe while the game is torn down, which must not bring a new hub to life.
    private static EngineEventProvider? Existing => instance.IsAlive() ? instance : null;

    public static new Routine StartRoutine(IEnumerator<Wait> routine) => ((Component)Instance).StartRoutine(routine);

    public static new void StopRoutine(Routine? routine) => ((Component?)Existing)?.StopRoutine(routine);

    public static new void StopAllRoutines() => ((Component?)Existing)?.StopAllRoutines();

    protected override void EachFrame()
    {
        onUpdate?.Invoke();

        var due = onNextUpdate;
        onNextUpdate = null;
        due?.Invoke();

        if (nextSecond < Clock.Time)
        {
            nextSecond += 1f;
            onSecondTick?.Invoke();
        }
    }

    protected override void EachFixedStep() => onFixedUpdate?.Invoke();

    protected override void AfterFrame() => onLateUpdate?.Invoke();

    protected override void WhenFocusChanged(bool hasFocus) => onApplicationFocusChanged?.Invoke(hasFocus);
}
