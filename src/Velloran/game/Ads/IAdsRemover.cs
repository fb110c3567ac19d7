namespace Lumvane.Velloran;

/// <summary>A service through which the player can come to own the removal of adverts.</summary>
public interface IAdsRemover
{
    bool IsAdsRemoved();
}
