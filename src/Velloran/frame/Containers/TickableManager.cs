/*
 * Init asks the container for its tickable and focusable objects, then subscribes two handlers to
 * the engine's events. Each event walks the matching list. Clearing enabled silences both handlers
 * but leaves them subscribed until Dispose.
 */
namespace Lumvane.Architecture;

/// <summary>Forwards frames and focus changes to the objects that its container held when it was initialised.</summary>
public class TickableManager(bool includeParents) : SharedObject
{
    public bool enabled = true;

    private List<ITickable> tickables = [];
    private List<IFocusable> focusables = [];

    public TickableManager() : this(false)
    {
    }

    public override void Init()
    {
        tickables = container.GetAll<ITickable>(includeParents);
        focusables = container.GetAll<IFocusable>(includeParents);
        EngineEventProvider.OnUpdate += Tick;
        EngineEventProvider.OnApplicationFocusChanged += FocusChanged;
    }

    public override void Dispose()
    {
        EngineEventProvider.OnUpdate -= Tick;
        EngineEventProvider.OnApplicationFocusChanged -= FocusChanged;
        // A fresh list rather than a cleared one, so a tick that disposes this manager can finish
        // walking the old list.
        tickables = [];
        focusables = [];
    }

    private void Tick()
    {
        if (!enabled)
        {
            return;
        }

        try
        {
            tickables.ForEach(static tickable => tickable.Tick());
        }
        catch (Exception exception)
        {
            // The exception leaves the loop, so the objects after the failing one miss this frame.
            Log.Error("Tick Exception: {0}", exception);
        }
    }

    private void FocusChanged(bool focus)
    {
        if (enabled)
        {
            focusables.ForEach(focusable => focusable.FocusChanged(focus));
        }
    }
}
