namespace Lumvane.Velloran.Tools;

/// <summary>
/// A hint shows the picture of what it tells of. The hint window's own picture, the wizard, is only a stand-in, so code that opens a
/// hint with no picture shows the wizard where a creature, an item or a skin is meant.
/// </summary>
public sealed class HintPicturesRule : IContentRule
{
    /// <summary>Hints that tell of no creature, item or skin: a quest's, when the quest asks for none.</summary>
    public static readonly HashSet<string> TellOfNoItem = ["QuestLineView"];

    public void Check(CheckedContent content) => Check(content, typeof(AssetsManager).Assembly.GetTypes());

    public static void Check(CheckedContent content, IEnumerable<Type> types)
    {
        var hint = typeof(InformationWindowModel).GetConstructor([typeof(string), typeof(string), typeof(Sprite)]);
        foreach (var (owner, _) in CodeLiteral.NullsPassedLast(types).Where(site => site.Callee == hint).Distinct())
        {
            content.Require(TellOfNoItem.Contains(owner.Name), new ContentPlace($"code {owner.Name}"),
                "opens a hint with no picture, which shows the stand-in wizard: give it the picture of what it tells of");
        }
    }
}
