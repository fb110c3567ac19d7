namespace Lumvane.Subsystem.Model;

/// <summary>A map of lists that are made on demand and can be emptied for reuse.</summary>
public sealed class ListsDict<TKey, TValue> : Dictionary<TKey, List<TValue>> where TKey : notnull
{
    public List<TValue> GetOrCreate(TKey key) => TryGetValue(key, out var list) ? list : this[key] = [];

    public void ClearLists()
    {
        foreach (var list in Values)
        {
            list.Clear();
        }
    }
}
