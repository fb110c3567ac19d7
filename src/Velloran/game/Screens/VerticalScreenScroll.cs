namespace Lumvane.Velloran;

/// <summary>Where the later of two pages lies.</summary>
public enum VerticalScreenScrollType
{
    Top = 0,
    Down = 1,
}

/// <summary>A pager that slides its pages up or down. A page is as large as the pager.</summary>
public class VerticalScreenScroll : ScreenScroll
{
    public VerticalScreenScrollType screenScrollType;

    protected override int Axis => 1;

    protected override Vector2 PageSize => Object.Size;

    protected override float EarlierSide => screenScrollType == VerticalScreenScrollType.Down ? 1 : -1;

    protected override bool ShowsStartPage => true;

    protected override float RestingLength(float pageLength) => -pageLength;
}
