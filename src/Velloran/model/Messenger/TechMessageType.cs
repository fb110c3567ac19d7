namespace Lumvane.Subsystem.Model;

/// <summary>The occasions on which the messenger writes a line of its own.</summary>
public enum TechMessageType
{
    DialogEnd = 0,
    GiftRecived = 1,
    OfferBuyed = 2,
}
