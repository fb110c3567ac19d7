namespace Lumvane.Velloran.Tools;

/// <summary>A way to bring a window, or some other sight, onto the screen of a new game with real data in it.</summary>
/// <param name="Name">Names the pictures.</param>
/// <param name="Window">The type of the window that must then be on top; none for a sight that is no window.</param>
/// <param name="Open">Sets the scene and opens the window.</param>
public sealed record Exhibit(string Name, string? Window, Action<GameDriver> Open)
{
    public Exhibit(MultiEnum window, Action<GameDriver> open) : this(window.EnumValue!, window.EnumValue, open)
    {
    }

    /// <summary>Every exhibit of every <see cref="IExhibits"/> class, by name.</summary>
    public static IReadOnlyList<Exhibit> All { get; } =
    [
        .. from type in typeof(Exhibit).Assembly.GetTypes()
           where type.IsClass && type.IsAssignableTo(typeof(IExhibits))
           from exhibit in ((IExhibits)Activator.CreateInstance(type)!).Exhibits
           orderby exhibit.Name
           select exhibit,
    ];

    /// <summary>Closes the window by pointer, for one that has no close button.</summary>
    public Action<GameDriver>? Close { get; init; }

    /// <summary>For an exhibit that needs a game started in a way of its own.</summary>
    public Func<GameOptions>? Options { get; init; }
}
