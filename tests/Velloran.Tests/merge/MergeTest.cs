/*
 * Hands each test a MergeRig of its own: xUnit constructs the test class anew for each test case
 * and disposes it afterwards, so boards and money do not carry over.
 */
namespace Lumvane.Velloran.Tests;

/// <summary>Gives each test a fresh game of its own.</summary>
public abstract class MergeTest : IDisposable
{
    /// <summary>
    /// Feeds theories each Interruption value, None included, so a new value joins those tests by
    /// itself.
    /// </summary>
    public static TheoryData<Interruption> Interruptions => [.. Enum.GetValues<Interruption>()];

    private protected MergeRig Game { get; } = new();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Gives null at run time if the item lacks that behaviour, and needs an item in the cell.
    /// </summary>
    private protected T At<T>(int x, int y) where T : EntityBehaviour => Game[x, y].GetBehaviour<T>()!;
}
