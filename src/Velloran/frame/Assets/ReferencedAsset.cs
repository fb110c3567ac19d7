namespace Lumvane.Architecture;

/// <summary>Names an asset by key. For a component or a scene object, the key is that of a template.</summary>
[method: ShortForm]
public sealed class ReferencedAsset<T>(string key) : IReferencedAsset where T : class
{
    private readonly ReferencedAssetWithComponentSupport<T> _reference = new(key);

    public AssetReference Reference => _reference;

    public string RuntimeKey => _reference.RuntimeKey;

    public Type ObjectType => typeof(T);

    public static implicit operator AssetReference<T>(ReferencedAsset<T> asset) => asset._reference;

    public static implicit operator AssetReference(ReferencedAsset<T> asset) => asset._reference;

    public override string ToString() => RuntimeKey;
}
