namespace Lumvane.Engine.Drawing;

/// <summary>The way in which an image appears as its fill amount grows.</summary>
public enum ImageFill
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,

    /// <summary>Like a clock's hand, from the top.</summary>
    Clockwise,
    CounterClockwise,
}
