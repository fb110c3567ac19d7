/*
 * Checks two collections through a small keyed entry: a binary heap whose keys may drop while
 * items are inside, and a dictionary that takes each key from its item.
 */
namespace Lumvane.Velloran.Tests;

public class CollectionTests
{
    [Fact]
    public void TheHeapGivesItemsUpInOrderAlsoAfterAKeyHasDropped()
    {
        var rand = new SeededRandom(1);
        var items = Enumerable.Range(0, 200).Select(_ => new Entry { Key = rand.Range(0, 50) }).ToList();
        var heap = new BinaryHeap<Entry>((a, b) => a.Key - b.Key);
        items.ForEach(heap.Insert);
        foreach (var item in items.Take(60))
        {
            // The key changes first, then DecreaseKey restores the heap's order; keys can fall to
            // -20.
            item.Key -= 20;
            Assert.True(heap.DecreaseKey(item));
        }

        // Keys are compared, not entries, because equal keys have no fixed order.
        Assert.Equal(items.Select(item => item.Key).Order(), items.Select(_ => heap.TakeMin().Key).ToList());
        Assert.DoesNotContain(items, heap.Contains);
        Assert.Throws<IndexOutOfRangeException>(heap.TakeMin);
    }

    [Fact]
    public void AKeyDictionaryKeepsTheFirstOfTwoValues()
    {
        using var driver = Driver.Empty();
        driver.ExpectError("Item with key: 3 already exist!");
        var first = new Entry { Key = 3 };

        Assert.Same(first, new KeyDictionary<int, Entry> { first, new Entry { Key = 3 } }[3]);
    }

    private sealed class Entry : IKeyKeeper<int>
    {
        public int Key { get; set; }
    }
}
