/*
 * The items form a binary tree laid out in a list: the children of position p are at 2p + 1 and 2p
 * + 2, and no item is smaller than its parent, so the smallest is at 0. Items change places only
 * through Swap, which keeps the positions in keys in step with the list.
 */
namespace Lumvane.Architecture;

/// <summary>A min-heap that knows where each item is, so that one whose priority dropped can move up in place.</summary>
public class BinaryHeap<T>(Comparison<T> comparison) : IHeap<T> where T : notnull
{
    private readonly List<T> items = [];
    private readonly Dictionary<T, int> keys = [];

    public BinaryHeap(IComparer<T>? comparer = null) : this((comparer ?? Comparer<T>.Default).Compare)
    {
    }

    public int Count => items.Count;

    public void Insert(T item)
    {
        if (item == null)
        {
            throw new ArgumentException("Item can not be null!");
        }

        items.Add(item);
        keys[item] = Count - 1;
        MoveUp(Count - 1);
    }

    public bool DecreaseKey(T item)
    {
        if (!keys.TryGetValue(item, out var position))
        {
            return false;
        }

        // Only upward moves are tried, so the item's priority must not have risen.
        MoveUp(position);
        return true;
    }

    public bool Contains(T item) => keys.ContainsKey(item);

    public T FindMin() => Count > 0 ? items[0] : throw new IndexOutOfRangeException("The heap is empty.");

    public T TakeMin()
    {
        var min = FindMin();
        // With the last item swapped to the root, the minimum leaves from the end and no other
        // item shifts.
        Swap(0, Count - 1);
        items.RemoveAt(Count - 1);
        keys.Remove(min);
        MoveDown(0);
        return min;
    }

    private void MoveUp(int position)
    {
        while (position > 0 && IsLess(position, (position - 1) / 2))
        {
            Swap(position, (position - 1) / 2);
            position = (position - 1) / 2;
        }
    }

    private void MoveDown(int position)
    {
        for (var child = 2 * position + 1; child < Count; position = child, child = 2 * position + 1)
        {
            // The smaller child must go up: with parent 9 and children 4 and 3, raising 4 would
            // put it above 3.
            if (child + 1 < Count && IsLess(child + 1, child))
            {
                child++;
            }

            if (IsLess(child, position))
            {
                Swap(child, position);
            }
        }
    }

    private bool IsLess(int a, int b) => comparison(items[a], items[b]) < 0;

    private void Swap(int a, int b)
    {
        (items[a], items[b]) = (items[b], items[a]);
        keys[items[a]] = a;
        keys[items[b]] = b;
    }
}
