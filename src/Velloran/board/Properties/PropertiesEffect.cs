namespace Lumvane.Core.MergeViews;

/// <summary>Whether a property is a gain, a cost or a plain fact.</summary>
public enum PropertiesEffect
{
    Neutral = 0,
    Positive = 1,
    Negative = 2,
}
