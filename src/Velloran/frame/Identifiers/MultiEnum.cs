/*
 * Represents an enumeration member as a pair of strings, kind and value, compared by content.
 * Constants are ordinary static fields of the marker classes; Declared finds them by reflection
 * once and keeps the list. Parse consults that list only for text without a dot, so a dotted text
 * may name a member that no class declares.
 */
using System.Reflection;

namespace Lumvane.Architecture;

/// <summary>A member of an open-ended enumeration, to which any feature can add. A value with a null part equals nothing.</summary>
public readonly struct MultiEnum(string? enumName, string? enumValue) : IEquatable<MultiEnum>
{
    public string EnumName { get; } = enumName!;

    public string EnumValue { get; } = enumValue!;

    /// <summary>Every constant of the <see cref="IMultiEnumObject"/> holders.</summary>
    public static IReadOnlyList<MultiEnum> Declared => field ??=
    [
        .. GameTypes.All.Where(type => type.IsAssignableTo(typeof(IMultiEnumObject)))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Select(constant => constant.GetValue(null))
            .OfType<MultiEnum>()
            .Distinct(),
    ];

    /// <summary>
    /// False for two default values as well, so a missing member is recognised by its null parts
    /// and not by comparing with default.
    /// </summary>
    public static bool operator ==(MultiEnum left, MultiEnum right) => left.Equals(right);

    public static bool operator !=(MultiEnum left, MultiEnum right) => !left.Equals(right);

    /// <summary>Reads "Kind.Value", or "Value" alone when exactly one kind declares it.</summary>
    [ShortForm]
    public static MultiEnum Parse(string text) => text.Split('.', 2) is [var kind, var value]
        ? new MultiEnum(kind, value)
        : Declared.Where(known => known.EnumValue == text).ToList() switch
        {
            [var only] => only,
            [] => throw new FormatException($"no kind declares \"{text}\"; a value that code does not know is written \"Kind.{text}\""),
            var several => throw new FormatException($"write {string.Join(" or ", several.Select(known => $"{known.EnumName}.{text}"))}"),
        };

    public bool Equals(MultiEnum other) =>
        other.EnumName is not null && other.EnumValue is not null && other.EnumName == EnumName && other.EnumValue == EnumValue;

    public override bool Equals(object? obj) => obj is MultiEnum other && Equals(other);

    /// <summary>
    /// Default values carry null parts, which count as 0 here instead of throwing. Equal members
    /// have both strings equal and so share a hash.
    /// </summary>
    public override int GetHashCode() => unchecked(((EnumName?.GetHashCode() ?? 0) * 397) ^ (EnumValue?.GetHashCode() ?? 0));

    public override string ToString() => EnumValue;
}
