namespace Lumvane.Engine.Assets;

/// <summary>Names an asset of the catalogue without loading it.</summary>
public class AssetReference(string key)
{
    public string RuntimeKey => key;

    /// <summary>Whether the reference may point at this asset.</summary>
    public virtual bool ValidateAsset(Asset asset) => true;

    /// <summary>Whether the reference may point at the file with this path.</summary>
    public virtual bool ValidateAsset(string path) => true;

    public override string ToString() => key;
}

/// <summary>Names an asset of one type.</summary>
public class AssetReference<T>(string key) : AssetReference(key)
{
    public override bool ValidateAsset(Asset asset) => asset is T;
}
