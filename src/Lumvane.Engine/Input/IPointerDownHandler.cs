namespace Lumvane.Engine.Input;

/// <summary>Hears a press on its object or below it, unless a handler further down has heard it.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>The press is over: released anywhere, or taken over by a drag of another object.</summary>
    void OnPointerUp(PointerEvent pointer)
    {
    }
}
