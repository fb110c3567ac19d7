namespace Lumvane.Architecture;

/// <summary>Cuts or pads a list to a size.</summary>
public static class ListExtensions
{
    /// <summary>Every new place gets an object of its own.</summary>
    public static void Resize<T>(this List<T> list, int size) where T : new() => Resize(list, size, () => new T());

    public static void Resize<T>(this List<T> list, int size, T filler) => Resize(list, size, () => filler);

    private static void Resize<T>(List<T> list, int size, Func<T> create)
    {
        if (size < list.Count)
        {
            list.RemoveRange(size, list.Count - size);
        }

        list.EnsureCapacity(size);
        while (list.Count < size)
        {
            list.Add(create());
        }
    }
}
