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

    /// <summary>
    /// What in this record no game can reach, or null. A record that names one is damaged: it is set aside like a file that cannot be
    /// read. The rules that hold for every record are <see cref="RecordCheck"/>'s; a record adds those of its own content here.
    /// </summary>
    public virtual string? Flaw() => null;
}
