namespace Lumvane.Engine.Input;

/// <summary>Follows a drag that begins on its object or below it. Every handler of the object hears the drag.</summary>
public interface IDragHandler
{
    /// <summary>A press that may become this object's drag has landed.</summary>
    void OnDragPossible(PointerEvent pointer)
    {
    }

    /// <summary>False offers the drag to the handlers further up first, as a row does with a drag that runs down a list.</summary>
    bool PrefersDrag(PointerEvent pointer) => true;

    void OnDragBegin(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer)
    {
    }
}
