namespace Lumvane.Velloran;

/// <summary>Either flag ends the requests for a rating for good.</summary>
public sealed class RateUsSaveData : SaveObject
{
    public bool dontAskAgain;
    public bool isRated;
}
