namespace Lumvane.Engine.Input;

/// <summary>
/// While one is enabled, presses reach the interface alone and keys reach nobody but the shield in front, as under a dialog of the
/// system itself.
/// Nothing else can keep a press from the raw pointer actions.
/// </summary>
public sealed class InputShield : Component
{
    static readonly List<InputShield> raised = [];

    static InputShield() => Statics.OnReset(raised.Clear);

    public static bool IsUp => raised.Count > 0;

    /// <summary>Takes the keys that are pressed while this is the shield in front; without it they are lost.</summary>
    public Action<Key>? onKey;

    internal static void TakeKey(Key key)
    {
        if (raised.Count > 0)
            raised[^1].onKey?.Invoke(key);
    }

    protected override void WhenEnabled() => raised.Add(this);

    protected override void WhenDisabled() => raised.Remove(this);
}
