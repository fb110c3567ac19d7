namespace Lumvane.Engine.Input;

/// <summary>The fingers on a touch screen in this frame, oldest first. A lifted finger stays for the frame of its lifting.</summary>
public static class Touches
{
    static readonly List<Touch> touches = [];

    public static IReadOnlyList<Touch> Current => touches;

    internal static void BeginFrame()
    {
        for (var i = touches.Count - 1; i >= 0; i--)
        {
            if (touches[i].Phase is TouchPhase.Ended or TouchPhase.Canceled)
            {
                touches.RemoveAt(i);
            }
            else
            {
                touches[i] = touches[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
            }
        }
    }

    /// <summary>A finger has one phase a frame, so whatever follows its landing or its lifting must wait for the next.</summary>
    internal static bool IsSettledForFrame(int finger) =>
        IndexOf(finger) is >= 0 and var index && touches[index].Phase is not (TouchPhase.Moved or TouchPhase.Stationary);

    internal static void Apply(int finger, TouchPhase phase, Vector2 position)
    {
        var index = IndexOf(finger);
        if (index >= 0)
        {
            var before = touches[index];
            touches[index] = new Touch(finger, phase, position, before.Delta + position - before.Position);
        }
        else if (phase == TouchPhase.Began)
        {
            touches.Add(new Touch(finger, phase, position, Vector2.Zero));
        }
    }

    internal static void Reset() => touches.Clear();

    static int IndexOf(int finger)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].Finger == finger)
                return i;
        }

        return -1;
    }
}
