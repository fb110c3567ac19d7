namespace Lumvane.Services;

/// <summary>Whether the player must be offered a way to change their consent.</summary>
public enum PrivacyOptionsRequirement
{
    Unknown = 0,
    NotRequired = 1,
    Required = 2,
}
