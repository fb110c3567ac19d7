namespace Lumvane.Velloran.Tools;

/// <summary>What a soak found, with what it takes to see it again: the seed, the number of the action and the actions before it.</summary>
public sealed class SoakFault(int seed, int action, string what, IReadOnlyList<string> recent)
    : Exception($"Seed {seed}, action {action}: {what}\nThe last actions:\n  {string.Join("\n  ", recent)}")
{
    public int Seed { get; } = seed;

    public string What { get; } = what;
}
