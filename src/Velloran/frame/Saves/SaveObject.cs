using System.Text.Json.Serialization;

namespace Lumvane.Architecture;

/// <summary>
/// The base of every record. Its public fields and properties are saved, and it needs a parameterless constructor. Saves carry the
/// full name of the class, so renaming or moving a record class resets that record for every player.
/// </summary>
public class SaveObject
{
    /// <summary>When the record was last written, in UTC; the minimum date if it never was.</summary>
    public DateTime timestamp;

    [JsonPropertyName(SaveCreationConverter.TypeKey)]
    public string ObjectType => GetType().FullName!;
}
