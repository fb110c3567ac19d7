using System.Globalization;

namespace Lumvane.Velloran;

/// <summary>What the real-money goods cost. No store is called, so every price that is shown comes from this one table.</summary>
public class PriceSettings : SingletonSettingsAsset<PriceSettings>
{
    /// <summary>How an amount is shown; {0} is the amount.</summary>
    public string format = "${0:0.00}";

    /// <summary>Amounts by <c>placementId</c>. A dotted id that is not listed goes by its last part.</summary>
    public Dictionary<string, double> amounts = [];

    public double? GetAmount(string? placementId) =>
        placementId == null ? null : Listed(placementId) ?? Listed(placementId.Split('.')[^1]);

    /// <summary>Empty for a good that has no price here.</summary>
    public string GetDisplayPrice(string? placementId) => Format(GetAmount(placementId));

    /// <summary>The price from which <paramref name="discountPercent"/> off leads to the good's own.</summary>
    public string GetFormerPrice(string? placementId, int discountPercent) =>
        Format(GetAmount(placementId) * 100 / (discountPercent is > 0 and < 100 ? 100 - discountPercent : 100));

    private double? Listed(string id) => amounts.TryGetValue(id, out var amount) ? amount : null;

    private string Format(double? amount) => amount == null ? "" : string.Format(CultureInfo.InvariantCulture, format, amount);
}
