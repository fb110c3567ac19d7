namespace Lumvane.Subsystem.UI;

/// <summary>HUD elements by key. An element shows in the states that hold every bit of its key, so one under None always does.</summary>
public sealed class HUDGroup : Component
{
    public Dictionary<HUDType, HUDElement> elements = [];

    public void SetState(HUDType state, Action? callback) => EngineEventProvider.StartRoutine(Animate(state, callback));

    private IEnumerator<Wait> Animate(HUDType state, Action? callback)
    {
        var longest = 0f;
        foreach (var (key, element) in elements)
        {
            longest = MathF.Max(longest, element.SetShowState(state.HasFlag(key)));
        }

        if (longest > 0)
        {
            yield return Wait.Seconds(longest);
        }

        callback?.Invoke();
    }
}
