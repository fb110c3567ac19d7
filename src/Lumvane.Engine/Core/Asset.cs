namespace Lumvane.Engine;

/// <summary>A named piece of content. Within one game an asset is one object, however often it is loaded.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => Name;
}
