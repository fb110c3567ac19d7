namespace Lumvane.Engine.Input;

/// <summary>The fingers on a touch screen in this frame, oldest first. A lifted finger stays for the frame of its lifting.</summary>
public static class Touches
{
    private static readonly List<Touch> _touches = [];

    public static IReadOnlyList<Touch> Current => _touches;

    internal static void BeginFrame()
    {
        for (var i = _touches.Count - 1; i >= 0; i--)
        {
            if (_touches[i].Phase is TouchPhase.Ended or TouchPhase.Canceled)
            {
                _touches.RemoveAt(i);
            }
            else
            {
                _touches[i] = _touches[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
            }
        }
    }

    /// <summary>A finger has one phase a frame, so whatever follows its landing or its lifting must wait for the next.</summary>
    internal static bool IsSettledForFrame(int finger) =>
        IndexOf(finger) is >= 0 and var index && _touches[index].Phase is not (TouchPhase.Moved or TouchPhase.Stationary);

    internal static void Apply(int finger, TouchPhase phase, Vector2 position)
    {
        var index = IndexOf(finger);
        if (index >= 0)
        {
            var before = _touches[index];
            _touches[index] = new Touch(finger, phase, position, before.Delta + position - before.Position);
        }
        else if (phase == TouchPhase.Began)
        {
            _touches.Add(new Touch(finger, phase, position, Vector2.Zero));
        }
    }

    internal static void Reset() => _touches.Clear();

    private static int IndexOf(int finger)
    {
        for (var i = 0; i < _touches.Count; i++)
        {
            if (_touches[i].Finger == finger)
            {
                return i;
            }
        }

        return -1;
    }
}
