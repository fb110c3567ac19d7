namespace Lumvane.Subsystem.UI;

/// <summary>Lets <paramref name="count"/> calls pass and runs the action on every call after them.</summary>
public sealed class CountdownCallback(int count, Action? action)
{
    public void Call()
    {
        if (count-- <= 0)
        {
            action?.Invoke();
        }
    }
}
