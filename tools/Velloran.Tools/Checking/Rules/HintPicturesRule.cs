namespace Lumvane.Velloran.Tools;

/// <summary>
/// A hint shows the picture of what it tells of. The hint window's own picture, the wizard, is only a stand-in, so code that opens a
/// hint with no picture shows the wizard where a creature, an item or a skin is meant. The hint of every small quest, of whatever kind,
/// shows what the quest is about, or its own picture.
/// </summary>
public sealed class HintPicturesRule : IContentRule
{
    public void Check(CheckedContent content)
    {
        Check(content, typeof(AssetsManager).Assembly.GetTypes());
        var workshop = content.All<SourcesShopSettings>().FirstOrDefault() ?? new SourcesShopSettings();
        foreach (var quest in content.All<Lumvane.Game.Code.TXQuests.Quest>())
        {
            var (_, hint) = Lumvane.Game.Code.TXQuests.QuestHint.Of(quest, "quest-line/hint", null, workshop);
            content.Require(hint.Image != null || hint.Animation != null, quest,
                $"the hint of a {quest.type} quest shows the stand-in wizard: give it the picture of what the quest is about");
        }
    }

    public static void Check(CheckedContent content, IEnumerable<Type> types)
    {
        var hint = typeof(InformationWindowModel).GetConstructor([typeof(string), typeof(string), typeof(Sprite)]);
        foreach (var (owner, _) in CodeLiteral.NullsPassedLast(types).Where(site => site.Callee == hint).Distinct())
        {
            content.Report(new ContentPlace($"code {owner.Name}"),
                "opens a hint with no picture, which shows the stand-in wizard: give it the picture of what it tells of");
        }
    }
}
