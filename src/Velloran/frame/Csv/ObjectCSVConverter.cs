using System.Reflection;

namespace Lumvane.Architecture;

/// <summary>Maps a table to a list of objects and back, one column to a field.</summary>
public static class ObjectCSVConverter
{
    private const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly string[] TrueStatements = ["true", "истина", "да"];

    /// <summary>Columns that name no field are passed over, and so is the "#" column of row numbers.</summary>
    public static List<T> FromCSV<T>(string csv) where T : new()
    {
        var rows = CSVUtils.FromString(csv, forceFillColls: true);
        var fields = Array.ConvertAll(rows.FirstOrDefault([]), heading => typeof(T).GetField(heading ?? "", flags));
        return [.. rows.Skip(1).Select(row =>
        {
            object item = new T();
            foreach (var (field, cell) in fields.Zip(row))
            {
                field?.SetValue(item, FromString(field.FieldType, cell));
            }

            return (T)item;
        })];
    }

    public static string ToCSV<T>(List<T> items, bool addPrimaryField)
    {
        var fields = typeof(T).GetFields(flags);
        return CSVUtils.ToString(
        [
            Row("#", fields.Select(field => field.Name)),
            .. items.Select((item, index) => Row($"{index}", fields.Select(field => ToString(field.FieldType, field.GetValue(item))))),
        ]);

        string[] Row(string primary, IEnumerable<string> cells) => addPrimaryField ? [primary, .. cells] : [.. cells];
    }

    /// <summary>A number that does not parse gives 0, and a type that is neither number nor bool gives the text itself.</summary>
    public static object? FromString(Type type, string? value) => type switch
    {
        _ when type == typeof(bool) => TrueStatements.Contains(value),
        _ when type == typeof(byte) => Number<byte>(value),
        _ when type == typeof(short) => Number<short>(value),
        _ when type == typeof(int) => Number<int>(value),
        _ when type == typeof(long) => Number<long>(value),
        _ when type == typeof(float) => Number<float>(value),
        _ when type == typeof(double) => Number<double>(value),
        _ => value,
    };

    public static string ToString(Type type, object? value) =>
        type == typeof(bool) ? (value is true ? "true" : "false") : value?.ToString() ?? "";

    private static object Number<T>(string? text) where T : struct, INumber<T> => T.TryParse(text, null, out var number) ? number : T.Zero;
}
