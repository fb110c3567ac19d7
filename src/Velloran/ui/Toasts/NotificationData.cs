namespace Lumvane.Subsystem.UI;

/// <summary>A toast that waits for its turn. Two are the same when their kinds and descriptions are.</summary>
public sealed record NotificationData(MultiEnum type, Dictionary<string, string> data)
{
    /// <summary>The key of a toast's message: a term, or a text that is already in the player's language.</summary>
    public const string DescriptionKey = "description";

    public string Description => data[DescriptionKey];

    public bool Equals(NotificationData? other) => other is not null && type == other.type && Description == other.Description;

    public override int GetHashCode() => HashCode.Combine(type, Description);
}
