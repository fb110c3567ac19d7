/*
 * Fans a HUD state out to the groups and switches buttons by the overlap of the locks; Init must
 * run first, as it starts the contents before laying out the main board.
 */
namespace Lumvane.Subsystem.UI;

/// <summary>All groups of the HUD, and the locks on their buttons.</summary>
public sealed class HUDHierarchy : Component
{
    public List<HUDGroup> groups = [];

    /// <summary>What each locker leaves interactive.</summary>
    public Dictionary<object, HUDType> lockInteractionBy = [];

    public void Init()
    {
        foreach (var group in groups)
        {
            foreach (var content in group.elements.Values.SelectMany(element => element.Object.GetAll<IHUDContent>()))
            {
                content.Init();
            }

            group.SetState(HUDType.MainMerge, null);
        }
    }

    public void SetState(HUDType state, Action? callback)
    {
        // With three groups, two calls pass and the third runs the callback; with no groups it
        // never runs.
        var countdown = new CountdownCallback(groups.Count - 1, callback);
        groups.ForEach(group => group.SetState(state, countdown.Call));
    }

    public void RefreshInteraction()
    {
        // Locks only narrow each other; with none left, Everything enables all buttons.
        var allowed = lockInteractionBy.Values.Aggregate(HUDType.Everything, (mask, next) => mask & next);
        foreach (var (key, element) in groups.SelectMany(group => group.elements))
        {
            element.SetInteractionState(allowed.HasFlag(key));
        }
    }
}
