/*
 * Derived behaviours override OnStart and OnStop, and this class decides from the clip's times
 * when to call them. The frame callback brings the bound object and the pause callback does not,
 * so the last one seen is kept for the stop.
 */
namespace Lumvane.Modules.CustomPlaybles;

/// <summary>Turns a timeline's frame callbacks into "clip started" and "clip stopped".</summary>
public class BasePlayableBehaviour<T> : ClipBehaviour
    where T : class
{
    T? _playerData;

    public bool Playing { get; set; }

    public override void OnFrame(ClipTime playable, FrameInfo info, object? playerData)
    {
        // An object of another type becomes null here, so overrides must accept null.
        _playerData = playerData as T;
        // A clip starts on leaving time zero, or when time runs backwards, as in a loop from 1.8
        // to 0.1.
        if (playable.Previous == 0 || playable.Previous > playable.Current)
        {
            Playing = true;
            OnStart(playable, info, _playerData);
        }
    }

    public override void OnPause(ClipTime playable, FrameInfo info)
    {
        if (Playing)
        {
            Playing = false;
            OnStop(playable, info, _playerData);
        }
    }

    protected virtual void OnStart(ClipTime playable, FrameInfo info, T? playerData)
    {
    }

    protected virtual void OnStop(ClipTime playable, FrameInfo info, T? playerData)
    {
    }
}
