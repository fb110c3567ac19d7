namespace Lumvane.Core.Merge;

/// <summary>Two models of one chain that merge into a chosen result instead of the next level.</summary>
public sealed class MergeChainSpecial
{
    public EntityModel first = null!;
    public EntityModel second = null!;
    public EntityModel result = null!;

    public bool Matches(EntityModel a, EntityModel b) => (first == a && second == b) || (first == b && second == a);

    /// <summary>In content: <c>[first, second, result]</c>.</summary>
    [ShortForm]
    private static MergeChainSpecial Of(EntityModel first, EntityModel second, EntityModel result) =>
        new() { first = first, second = second, result = result };
}
