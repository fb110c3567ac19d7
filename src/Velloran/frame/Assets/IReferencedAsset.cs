namespace Lumvane.Architecture;

/// <summary>A reference to an asset that is loaded only when it is wanted.</summary>
public interface IReferencedAsset
{
    AssetReference Reference { get; }

    string RuntimeKey { get; }

    Type ObjectType { get; }
}
