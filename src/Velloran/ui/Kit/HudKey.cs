namespace Lumvane.Subsystem.UI;

/// <summary>Says under which key the HUD element beside it is registered, so that a layout can place an element in one line.</summary>
public sealed class HudKey(HUDType key) : Component
{
    /// <summary>Registers every keyed element below the root. A group takes one element to a key, so a repeated key opens a new group.</summary>
    public static HUDHierarchy Gather(SceneObject root)
    {
        var hierarchy = root.Add<HUDHierarchy>();
        foreach (var mark in root.FindAllBelow<HudKey>(includeInactive: true))
        {
            var group = hierarchy.groups.Find(group => !group.elements.ContainsKey(mark.Key));
            if (group == null)
                hierarchy.groups.Add(group = root.Add<HUDGroup>());

            group.elements[mark.Key] = mark.Object.Require<HUDElement>();
        }

        return hierarchy;
    }

    HUDType Key => key;
}
