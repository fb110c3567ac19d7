namespace Lumvane.Engine.Input;

/// <summary>Hears a press and release that both land on its object or below it, with no drag between them.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
