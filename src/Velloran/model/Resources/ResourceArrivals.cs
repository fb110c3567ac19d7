namespace Lumvane.Subsystem.Model;

/// <summary>
/// Gains that are in the wallet already but still on their way to their counter. A counter that shows its resource as it lands
/// holds these back until they arrive.
/// </summary>
public sealed class ResourceArrivals
{
    private readonly Dictionary<GameResourceType, int> _expected = [];
    private readonly Dictionary<GameResourceType, int> _landed = [];

    /// <summary>Raised when a flight sets off, which comes after the wallet's own change, and when some of it lands.</summary>
    public event Action<GameResourceType>? OnChanged;

    public int Pending(GameResourceType type) => _expected.GetValueOrDefault(type) - Landed(type);

    /// <summary>All that has landed of the resource in this game; only its growth means anything.</summary>
    public int Landed(GameResourceType type) => _landed.GetValueOrDefault(type);

    public void Expect(GameResourceType type, int amount)
    {
        if (amount > 0)
        {
            _expected[type] = _expected.GetValueOrDefault(type) + amount;
            OnChanged?.Invoke(type);
        }
    }

    public void Land(GameResourceType type, int amount)
    {
        amount = Math.Min(amount, Pending(type));
        if (amount > 0)
        {
            _landed[type] = Landed(type) + amount;
            OnChanged?.Invoke(type);
        }
    }
}
