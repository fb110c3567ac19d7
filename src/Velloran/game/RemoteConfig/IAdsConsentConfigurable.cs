namespace Lumvane.Velloran;

/// <summary>A provider with a key that says whether its advert-locked cover asks the player before showing the advert.</summary>
public interface IAdsConsentConfigurable
{
    string AdsConsentVariable { get; }
}
