namespace Lumvane.Velloran.DebugTools;

/// <summary>One page of the overlay. It is refreshed at once and then twice a second and once a second while it exists.</summary>
public abstract class BaseDebugTab : Component
{
    protected DebugWindow _debugWnd = null!;

    /// <summary>The tab's entry in the overlay's choice of tabs.</summary>
    public new abstract string Name { get; }

    public virtual void Init(DebugWindow window)
    {
        _debugWnd = window;
        StartRoutine(Every(0.5f, UpdateEveryHalfSecond));
        StartRoutine(Every(1, UpdateEverySecond));
    }

    public virtual void UpdateEveryHalfSecond()
    {
    }

    public virtual void UpdateEverySecond()
    {
    }

    static IEnumerator<Wait> Every(float seconds, Action update)
    {
        while (true)
        {
            update();
            yield return Wait.RealSeconds(seconds);
        }
    }
}
