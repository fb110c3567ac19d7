namespace Lumvane.Engine.Toolkit;

/// <summary>The room that something wants along one axis: at least, ideally, and its share of what is left over.</summary>
public readonly record struct SizeRequest(float Min, float Preferred, float Flexible)
{
    public static SizeRequest Exactly(float size) => new(size, size, 0);
}
