/*
 * Converts a node to a value of a simple type without creating assets or touching the reader's
 * queues. Handles says which types belong here, and TryRead picks the conversion from the type and
 * the node kind together. Null means that the node does not spell such a value: Read makes a fault
 * of it, while Fits takes it as a sign to pass over a short form.
 */
using System.Globalization;

namespace Lumvane.Engine.Assets.Json;

/// <summary>Reads the values that hold no objects: texts, numbers, enumerations, times and vectors.</summary>
internal static class ScalarReader
{
    /// <summary>
    /// Keeps the point as decimal separator whatever the machine's regional settings, so content
    /// reads the same everywhere.
    /// </summary>
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>
    /// IsPrimitive covers bool, char and the number types but not decimal, which is therefore
    /// named. Nullable types must be unwrapped by the caller. A type added here also needs an arm
    /// in TryRead, or its values all end as mismatches.
    /// </summary>
    public static bool Handles(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(decimal)
        || type == typeof(TimeSpan) || type == typeof(DateTime)
        || type == typeof(Vector2) || type == typeof(Vector3) || type == typeof(Vector4);

    /// <summary>The value, or null when the node does not spell one of this type.</summary>
    public static object? TryRead(Node node, Type type) => node.Kind switch
    {
        _ when type.IsEnum => ReadEnum(node, type),
        NodeKind.String when type == typeof(string) => node.Text,
        NodeKind.Bool when type == typeof(bool) => node.Text == "true",
        NodeKind.String when type == typeof(TimeSpan) => TimeSpan.TryParse(node.Text, Invariant, out var span) ? span : null,
        NodeKind.String when type == typeof(DateTime) =>
            DateTime.TryParse(node.Text, Invariant, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var date)
                ? date
                : null,
        NodeKind.String when type == typeof(char) => node.Text is [var only] ? only : null,
        NodeKind.Number when type == typeof(TimeSpan) => TimeSpan.FromSeconds(double.Parse(node.Text, Invariant)),
        _ when type == typeof(Vector2) => Floats(node, 2) is [var x, var y] ? new Vector2(x, y) : null,
        _ when type == typeof(Vector3) => Floats(node, 3) switch
        {
            [var x, var y] => new Vector3(x, y, 0),
            [var x, var y, var z] => new Vector3(x, y, z),
            _ => null,
        },
        _ when type == typeof(Vector4) => Floats(node, 4) is { Length: 4 } values ? new Vector4(values) : null,
        NodeKind.Number when Type.GetTypeCode(type) is >= TypeCode.SByte and <= TypeCode.Decimal => ReadNumber(node.Text, type),
        _ => null,
    };

    // One number stands for the same value on every axis.
    private static float[]? Floats(Node node, int axes) => node.Kind switch
    {
        NodeKind.Number => [.. Enumerable.Repeat(float.Parse(node.Text, Invariant), axes)],
        NodeKind.Array when node.Children.All(child => child.Kind == NodeKind.Number) =>
            [.. node.Children.Select(child => float.Parse(child.Text, Invariant))],
        _ => null,
    };

    /// <summary>
    /// Parses the text straight into the target type, so nothing is rounded or cut to fit: "1.5" as
    /// an int fails on format and "300" as a byte on overflow, and both give null.
    /// </summary>
    private static object? ReadNumber(string text, Type type)
    {
        try
        {
            return Convert.ChangeType(text, type, Invariant);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            return null;
        }
    }

    /// <summary>
    /// Names must match exactly, case included. IsDefined looks a string up among the names, so a
    /// numeric value such as 3 is refused.
    /// </summary>
    private static object? ReadEnum(Node node, Type type)
    {
        var names = node.Kind == NodeKind.Array
            ? [.. node.Children.Select(child => child.Text)]
            : node.Text.Split(['|', ','], StringSplitOptions.TrimEntries);
        // An array counts as a combination even with one name in it, so it needs a Flags
        // enumeration; a text does so only when it splits into several names, as "A | B" does.
        var combines = node.Kind == NodeKind.Array || names.Length > 1;
        if (!names.All(name => Enum.IsDefined(type, name)) || (combines && !type.IsDefined(typeof(FlagsAttribute), inherit: false)))
        {
            return null;
        }

        // Only an empty array leads to no names, because Split returns at least one piece. It
        // stands for no flags, and Enum.Parse would throw on the empty text.
        return names.Length == 0 ? Enum.ToObject(type, 0) : Enum.Parse(type, string.Join(',', names));
    }
}
