namespace Lumvane.Subsystem.UI;

/// <summary>
/// Keeps the state of the HUD, and the states to return to as windows close. A callback runs once every element has finished moving.
/// </summary>
public sealed class HUDManager
{
    private readonly Stack<HUDType> _states = [];
    private HUDHierarchy? _hierarchy;

    /// <summary>None until a state is set, although the HUD starts out laid out for the main board.</summary>
    public HUDType CurrentHudState { get; private set; }

    public HUDType BaseHudState { get; set; }

    public void HandleSceneLoaded()
    {
        _hierarchy = Scenes.FindFirst<HUDHierarchy>()
            ?? throw new InvalidOperationException($"No loaded scene holds a {nameof(HUDHierarchy)}.");
        _hierarchy.Init();
    }

    /// <summary>Also forgets the states that open windows have pushed.</summary>
    public void SetState(HUDType state, Action? callback = null)
    {
        _states.Clear();
        Enter(state, callback);
    }

    public void PushState(HUDType state, Action? callback = null)
    {
        _states.Push(CurrentHudState);
        Enter(state, callback);
    }

    /// <summary>With nothing to return to it does nothing, and does not call back.</summary>
    public void PopState(Action? callback = null)
    {
        if (_states.TryPop(out var state))
        {
            Enter(state, callback);
        }
    }

    /// <summary>
    /// Switches off the buttons of all elements outside <paramref name="state"/> until <paramref name="target"/> frees them.
    /// </summary>
    public void LockInteractiveBy(object target, HUDType state)
    {
        _hierarchy?.lockInteractionBy[target] = state;
        _hierarchy?.RefreshInteraction();
    }

    public void FreeInteractiveBy(object target)
    {
        _hierarchy?.lockInteractionBy.Remove(target);
        _hierarchy?.RefreshInteraction();
    }

    /// <summary>The first element that is registered under exactly this key.</summary>
    public HUDElement? GetHUDElementOfType(HUDType type) =>
        _hierarchy?.groups.Select(group => group.elements.GetValueOrDefault(type)).FirstOrDefault(element => element is not null);

    private void Enter(HUDType state, Action? callback)
    {
        CurrentHudState = state;
        _hierarchy?.SetState(state, callback);
    }
}
