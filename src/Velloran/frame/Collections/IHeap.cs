namespace Lumvane.Architecture;

/// <summary>A collection that gives up its smallest item first.</summary>
public interface IHeap<T>
{
    int Count { get; }

    void Insert(T item);

    /// <summary>Call after lowering an item's priority. False when the item is not in the heap.</summary>
    bool DecreaseKey(T item);

    bool Contains(T item);

    T FindMin();

    T TakeMin();
}
