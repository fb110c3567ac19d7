namespace Lumvane.Architecture;

/// <summary>Something that is known by a string identifier.</summary>
public interface IIDKeeper
{
    string ID { get; set; }
}
