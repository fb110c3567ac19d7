namespace Lumvane.Architecture;

/// <summary>A map whose values know their own keys.</summary>
public class KeyDictionary<T, V> : Dictionary<T, V> where T : notnull where V : IKeyKeeper<T>
{
    public KeyDictionary()
    {
    }

    public KeyDictionary(IDictionary<T, V> existing) : base(existing)
    {
    }

    /// <summary>A missing value or a taken key is logged and changes nothing.</summary>
    public void Add(V? value)
    {
        if (value == null)
        {
            EngineLog.Error("Value cannot be null!");
        }
        else if (!TryAdd(value.Key, value))
        {
            EngineLog.Error($"Item with key: {value.Key} already exist!");
        }
    }
}
