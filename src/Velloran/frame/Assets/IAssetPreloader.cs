namespace Lumvane.Architecture;

/// <summary>A service that names the assets to download for it.</summary>
public interface IAssetPreloader
{
    /// <param name="blocking">True for what must be there before play, false for what may arrive later.</param>
    List<IReferencedAsset> GetAssetToLoad(bool blocking);
}
