using System.Collections;

namespace Lumvane.Core.Merge;

/// <summary>
/// A set that iterates in slot order. A new member takes the slot that was freed last, or else a slot after all others.
/// The board's searches break their ties by this order.
/// </summary>
public sealed class SlotSet<T> : IReadOnlyCollection<T>
    where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _slotOf = [];
    private readonly Stack<int> _freed = [];

    public int Count => _slotOf.Count;

    public bool Contains(T member) => _slotOf.ContainsKey(member);

    public void Add(T member)
    {
        if (Contains(member))
        {
            return;
        }

        if (!_freed.TryPop(out var slot))
        {
            slot = _slots.Count;
            _slots.Add(null);
        }

        _slots[slot] = member;
        _slotOf[member] = slot;
    }

    public void Remove(T member)
    {
        if (_slotOf.Remove(member, out var slot))
        {
            _slots[slot] = null;
            _freed.Push(slot);
        }
    }

    public void Clear()
    {
        _slots.Clear();
        _slotOf.Clear();
        _freed.Clear();
    }

    /// <summary>Walks the live set: take a copy first when the loop's body can add or remove members.</summary>
    public Enumerator GetEnumerator() => new(_slots);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator(List<T?> slots) : IEnumerator<T>
    {
        private int _slot = -1;

        public readonly T Current => slots[_slot]!;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (++_slot < slots.Count)
            {
                if (slots[_slot] is not null)
                {
                    return true;
                }
            }

            return false;
        }

        public void Reset() => _slot = -1;

        public readonly void Dispose()
        {
        }
    }
}
