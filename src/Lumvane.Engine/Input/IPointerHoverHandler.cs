namespace Lumvane.Engine.Input;

/// <summary>Hears the pointer come over its object or anything below it, and leave again.</summary>
public interface IPointerHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}
