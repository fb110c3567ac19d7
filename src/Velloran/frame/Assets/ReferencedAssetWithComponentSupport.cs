namespace Lumvane.Architecture;

/// <summary>A reference that may also point at a template whose root carries a <typeparamref name="T"/>.</summary>
public sealed class ReferencedAssetWithComponentSupport<T>(string key) : AssetReference<T>(key) where T : class
{
    public override bool ValidateAsset(Asset asset) =>
        asset is T || (asset is Template template && (template.Prototype is T || template.Prototype.Get<T>() is not null));

    public override bool ValidateAsset(string path) => false;
}
