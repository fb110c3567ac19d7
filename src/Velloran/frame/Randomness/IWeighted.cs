namespace Lumvane.Architecture;

/// <summary>An entry whose chance of being picked is its weight over the total of its list.</summary>
public interface IWeighted
{
    float Weight { get; }
}
