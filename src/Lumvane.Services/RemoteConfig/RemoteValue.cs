using System.Globalization;

namespace Lumvane.Services;

/// <summary>The text of a remote value. A reading that does not fit the text throws.</summary>
public readonly record struct RemoteValue(string StringValue)
{
    /// <summary>False for an empty value.</summary>
    public bool BooleanValue => StringValue.Length > 0 && bool.Parse(StringValue);

    public long LongValue => long.Parse(StringValue, CultureInfo.InvariantCulture);

    public double DoubleValue
    {
        get
        {
            var value = double.Parse(StringValue, NumberStyles.Float, CultureInfo.InvariantCulture);
            return double.IsFinite(value) ? value : throw new FormatException($"'{StringValue}' is not a finite number.");
        }
    }
}
