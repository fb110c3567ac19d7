namespace Lumvane.Engine.Drawing;

/// <summary>Everything besides the letters and the rectangle that decides where a label's letters go.</summary>
internal readonly record struct TextStyle(float Size, float MinSize, bool Wraps, TextAlignment Alignment, float LineHeight);
