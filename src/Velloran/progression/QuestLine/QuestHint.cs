namespace Lumvane.Game.Code.TXQuests;

/// <summary>
/// What the hint of a small quest shows and says, and in which of the hint windows. A quest about an item shows that item; any other
/// shows its own picture, so that no quest falls back on the hint window's stand-in.
/// </summary>
public static class QuestHint
{
    /// <summary>
    /// The hint of this quest. <paramref name="board"/> is where a source may already stand, and <paramref name="picture"/> what the
    /// quest's card shows beside its goal, when that differs from the quest's own picture (the cat in the skin that it wears).
    /// </summary>
    public static (MultiEnum Window, InformationWindowModel Model) Of(
        Quest quest, string titleTerm, Board? board, SourcesShopSettings workshop, Sprite? picture = null)
    {
        switch (quest)
        {
            // A quest that asks for a creature or an egg shows it, and says which source summons its kind or which hen lays it.
            case { type: QuestTypeTX.CreateItem or QuestTypeTX.GetItem, model: { } made }:
                return Portrait(made, CreatureSource.Describe(made, board, workshop));

            // What is to be fed is named, since the goal may be a key as well as a creature; a creature also says where it comes from.
            case { type: QuestTypeTX.SacrificeItem, model: { } fed }:
                var feed = "quest-hints/feed-item".GetLocalizedFormat(fed.nameTerm.GetLocalized());
                return Portrait(fed, fed.entityType == EntityType.Unit ? $"{feed}\n{CreatureSource.Describe(fed, board, workshop)}" : feed);

            // A quest to own a source shows it and says how to come by one.
            case { type: QuestTypeTX.OwnItem or QuestTypeTX.HaveItemOnBoard, models: [{ } source] }
                when CreatureSource.HowToGet(source, workshop) is { } how:
                return Portrait(source, how);

            // A quest that counts one kind of guard shows that guard, so that the player does not fight the other for it.
            case { type: QuestTypeTX.BeatInCombat, model: { skeletonData: not null } guard }:
                return Portrait(guard, quest.hint.GetLocalized());
        }

        return (InformationWindowType.HintWithText, new InformationWindowModel(titleTerm, quest.hint, picture ?? quest.Picture));
    }

    static (MultiEnum, InformationWindowModel) Portrait(EntityModel model, string text) =>
        (InformationWindowType.HintWithImage, new InformationWindowModel(model, text));
}
