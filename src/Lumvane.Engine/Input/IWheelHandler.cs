namespace Lumvane.Engine.Input;

/// <summary>Hears the wheel over its object or anything below it. Every handler of the object hears it.</summary>
public interface IWheelHandler
{
    /// <summary>False offers the turn to the handlers further up first.</summary>
    bool PrefersWheel(PointerEvent pointer) => true;

    void OnWheel(PointerEvent pointer);
}
