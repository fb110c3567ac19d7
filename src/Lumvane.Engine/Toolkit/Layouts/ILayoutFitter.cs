namespace Lumvane.Engine.Toolkit;

/// <summary>A component that sets its own object's size during a rebuild, before the object's children are placed.</summary>
public interface ILayoutFitter
{
    void Fit(LayoutAxis axis);
}
