namespace Tavik.TweenAnimator;

/// <summary>The whole colour, or one of its channels.</summary>
[Flags]
public enum ColorDataType
{
    Color = 1,
    ColorR = 2,
    ColorG = 4,
    ColorB = 8,
    ColorA = 16,
}
