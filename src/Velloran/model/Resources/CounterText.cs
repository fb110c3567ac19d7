using System.Globalization;

namespace Lumvane.Subsystem.Model;

/// <summary>Prints counts for the counters of the HUD and the windows.</summary>
public static class CounterText
{
    // Quadrillions and quintillions share a letter.
    private const string Suffixes = "KMBTQQ";

    /// <summary>"999", "1,0K", "12,3K", "1,2M": the digit after the comma is cut, never rounded up.</summary>
    public static string ShortRepr(ulong value)
    {
        var digits = value.ToString(CultureInfo.InvariantCulture);
        if (value < 1000)
        {
            return digits;
        }

        var thousands = (digits.Length - 1) / 3;
        var head = digits.Length - thousands * 3;
        return $"{digits.AsSpan(0, head)},{digits[head]}{Suffixes[thousands - 1]}";
    }

    /// <summary>The short form of an amount; one below zero reads as 0.</summary>
    public static string ShortRepr(int value) => ShortRepr((ulong)Math.Max(value, 0));

    public static string FullRepr(int value) => value.ToString(CultureInfo.InvariantCulture);
}
