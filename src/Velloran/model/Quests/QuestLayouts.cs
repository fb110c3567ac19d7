/*
 * Builds the content of the completion window: a banner that tells the quest, a row that leads
 * from the required tiles to the rewards, and the two buttons.
 */
namespace Lumvane.Subsystem.Model;

/// <summary>The window that offers to complete a free-standing quest. Its model is the <see cref="Quest"/>.</summary>
static class QuestLayouts
{
    [Template("QuestCompletionWindow")]
    static QuestsCompletionWindow Completion() => Kit.Dialog<QuestsCompletionWindow>("quests/completion/title", window =>
    {
        // The saved form leaves the icon out, so a restored quest has none and its image is
        // hidden.
        var story = Kit.Surface(
            Surfaces.Banner(Theme.Dusk, 0.16f),
            Kit.Icon(null, 170).BindSprite<DefaultQuestData>(nameof(DefaultQuestData.icon), hideIfNull: true).At(Anchor.Left, 120, 4),
            Kit.Outlined(size: Theme.ButtonSize).Colored(Theme.Highlight).Aligned(TextAlignment.Left).Stretched(230, 20, 24, 140)
                .BindTerm<DefaultQuestData>(nameof(DefaultQuestData.nameTerm)),
            Kit.Paragraph(size: Theme.LabelSize).Colored(Theme.CreamText).Aligned(TextAlignment.TopLeft).Stretched(230, 88, 24, 22)
                .BindTerm<DefaultQuestData>(nameof(DefaultQuestData.descTerm)));
        // The window subscribes to both buttons in WhenStarted. It uses completeButton there
        // without a null check, so that one must be set by then.
        window.gotoMergeButton = Kit.Button("quests/completion/to-board", Theme.Secondary, 330).Named("GotoMergeButton");
        window.completeButton = Kit.Button("quests/completion/complete", Theme.Confirm, 330).Named("CompleteButton");
        // The story is scoped to Quest.Data because its bindings name members of DefaultQuestData,
        // while the tiles name members of the quest itself.
        var body = Kit.Column(
            story.Fixed(-1, 220).Wide().Object.BindScope<Quest>(nameof(Quest.Data)),
            Kit.Row(
                ExchangeLayouts.Tiles(nameof(Quest.requires)),
                Kit.Icon(Glyphs.Arrow, 76),
                ExchangeLayouts.Tiles(nameof(Quest.rewards))),
            Kit.Row(window.gotoMergeButton, window.completeButton));
        window.root = body.BindRoot();
        return body;
    }, crest: "icons/quests");
}
