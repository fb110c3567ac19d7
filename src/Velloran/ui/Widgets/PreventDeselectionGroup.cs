namespace Lumvane.Subsystem.UI;

/// <summary>Keeps a tap on empty space from clearing the selection.</summary>
public class PreventDeselectionGroup : Component
{
    SceneObject? _selected;

    protected override void EachFrame()
    {
        if (PointerEvents.Selected is { } selected)
            _selected = selected;
        else if (_selected.IsAlive())
            PointerEvents.Selected = _selected;
    }
}
