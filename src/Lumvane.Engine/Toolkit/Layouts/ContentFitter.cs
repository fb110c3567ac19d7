namespace Lumvane.Engine.Toolkit;

/// <summary>Gives its object the size that its text, image or group prefers: the height, unless told otherwise.</summary>
public sealed class ContentFitter : LayoutComponent, ILayoutFitter
{
    public bool FitsWidth { get; set => SetProperty(ref field, value); }

    public bool FitsHeight { get; set => SetProperty(ref field, value); } = true;

    public bool Fits(LayoutAxis axis) => Enabled && (axis == LayoutAxis.Horizontal ? FitsWidth : FitsHeight);

    public void Fit(LayoutAxis axis)
    {
        if (Fits(axis))
            Layout.SetLength(Object, axis, Layout.RequestOf(Object, axis).Preferred);
    }
}
