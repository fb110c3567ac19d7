/*
 * Checks chapters, quests, the bestiary and the spellbook, and reports each breach against the
 * asset at fault. Check tests chapters itself and hands every quest to CheckQuest one at a time.
 * CheckKinds and CheckCompanions then judge the quests as a whole, since coverage and uniqueness
 * cannot be seen from a single quest. CheckBestiary and CheckSpellbook work on one settings asset
 * each and share nothing with the rest.
 */
namespace Lumvane.Velloran.Tools;

/// <summary>What the quest line, the bestiary and the spellbook need of their settings.</summary>
public sealed class ProgressionRule : IContentRule
{
    public void Check(CheckedContent content)
    {
        foreach (var chapter in content.All<MainQuest>())
        {
            // The upper bound comes from MaxSmallQuests but the message spells it out, so the two
            // must be changed together.
            content.Require(chapter.smallQuests.Count is > 0 and <= MainQuest.MaxSmallQuests, chapter, "a chapter has one to four quests");
            content.Require(chapter.rewardModel is not null, chapter, "a chapter needs a reward");
        }

        foreach (var quest in content.All<TXQuests.Quest>())
            CheckQuest(content, quest);

        CheckKinds(content);

        CheckCompanions(content);

        foreach (var bestiary in content.All<Collections>())
            CheckBestiary(content, bestiary);

        foreach (var book in content.All<SpellbookSettings>())
            CheckSpellbook(content, book);
    }

    static void CheckQuest(CheckedContent content, TXQuests.Quest quest)
    {
        // A quest to tap a companion needs a model whatever its flag says. CheckCompanions leaves
        // out quests without one, so the gap is reported here.
        bool needsModel = quest.isNeedModel || quest.type == QuestTypeTX.TapCompanion;
        content.Require(quest.rewardModel is not null, quest, "a quest needs a reward");
        content.Require(quest.Picture is not null, quest, "a quest that names no item needs an icon");
        // An owning quest must have a goal of exactly 1, so 3 fails there but passes for other
        // quests.
        content.Require(
            quest.isOne ? quest.goalValue == 1 : quest.goalValue > 0, quest, "the goal must be positive, and 1 for owning items");
        content.Require(!needsModel || quest.model is not null, quest, "this kind of quest needs a model");
        content.Require(!quest.isNeedModelList || quest.models.Count > 0, quest, "this kind of quest needs models");
        content.Require(!quest.is_ap || quest.resoureType.Length > 0, quest, "this kind of quest needs resources");
        content.Require(quest.type != QuestTypeTX.DieInCombat || quest.chains.Count > 0, quest, "this kind of quest needs chains");
    }

    /// <summary>
    /// The campaign shows the player every kind of quest that the game counts, but for a trade: only the merchant gives one, and he
    /// calls a few times a day, so a chapter that asked for it could keep the player waiting for the next day.
    /// </summary>
    static void CheckKinds(CheckedContent content)
    {
        var chapters = content.All<MainQuest>().ToList();
        // The reports on missing kinds are pinned to the first chapter, so without chapters there
        // is nothing to pin them to and indexing would throw.
        if (chapters.Count == 0)
            return;

        // Quests are taken from the chapters, so a quest asset that no chapter lists does not
        // count as covering its kind.
        var quests = chapters.SelectMany(chapter => chapter.smallQuests).ToList();
        var used = quests.Select(quest => quest.type).ToHashSet();
        // Runs over the whole enumeration, so a new member of QuestTypeTX is reported until some
        // chapter has a quest of that kind.
        foreach (var kind in Enum.GetValues<QuestTypeTX>().Where(kind => kind != QuestTypeTX.MakeTrades && !used.Contains(kind)))
            content.Report(chapters[0], $"no chapter has a quest of the kind {kind}");
        foreach (var quest in quests.Where(quest => quest.type == QuestTypeTX.MakeTrades))
            content.Report(quest, "a trade waits for the merchant, who may have called his times for the day");
    }

    /// <summary>A companion's taps are counted from the item that the main board starts with, and for one quest only.</summary>
    static void CheckCompanions(CheckedContent content)
    {
        // Null when no preset is called "main". The check of the starting place then passes, while
        // the one for a single quest per companion still applies.
        var main = content.All<BoardPreset>().FirstOrDefault(preset => preset.Name == "main");
        var quests = content.All<TXQuests.Quest>().Where(quest => quest.type == QuestTypeTX.TapCompanion && quest.model != null).ToList();
        foreach (var quest in quests)
        {
            string name = quest.model!.Name;
            content.Require(main is null || main.cells.Cast<PresetCell>().Any(cell => cell.entity == quest.model), quest,
                $"{name} must stand on \"main\" from the start");
            // The count includes the quest itself, so 1 means no other. When two quests share a
            // companion, both are reported.
            content.Require(quests.Count(other => other.model == quest.model) == 1, quest, $"{name} may serve one quest only");
        }
    }

    static void CheckBestiary(CheckedContent content, Collections bestiary)
    {
        // The array is indexed by the numeric value of CollectionTab, so its order must match that
        // enumeration, and a new member needs an entry here or the lookup below runs out of range.
        List<CollectionChainTab>[] tabs = [bestiary.blueTab, bestiary.purpleTab, bestiary.redTab, bestiary.yellowTab];
        foreach (var tab in Enum.GetValues<CollectionTab>())
        {
            content.Require(tabs[(int)tab].Count > 0, bestiary, $"{tab} needs a chain");
            foreach (var chain in tabs[(int)tab])
            {
                var (name, items) = (chain.chainModel.Name, chain.chainModel.items);
                var cards = chain.ChainItems.Select(card => card.itemodel);
                content.Require(chain.collectionTab == tab, bestiary, $"{name} stands on {tab} but names another tab");
                // Cards must match the chain's items in number and order. An ordinary chain of
                // five levels needs five cards, a giga chain just one, for the last level.
                content.Require(
                    cards.SequenceEqual(chain.isGigaChain ? items[^1..] : items), bestiary, $"{name} needs one card for each level");
                content.Require(chain.ChainItems.All(card => card.reward.type == GameResourceType.Gems), bestiary, $"{name} must pay gems");
            }
        }
    }

    static void CheckSpellbook(CheckedContent content, SpellbookSettings book)
    {
        var spells = book.pages.SelectMany(page => page.spells).ToList();
        // Gathers the ids of all levels of all spells, so they must differ across the whole book
        // and not just within one spell. A level without a modifier adds null, which the last
        // check reports.
        var sources = spells.SelectMany(spell => spell.spellLevels).Select(level => level.stat.modifier?.SourceId).ToList();
        // Sorting the listed pages and comparing them with all the enumeration's values catches a
        // missing page and a repeated one in a single test, whatever order the book lists them in.
        content.Require(
            book.pages.Select(page => page.pageName).Order().SequenceEqual(Enum.GetValues<PageName>()), book, "list every page once");
        content.Require(spells.DistinctBy(spell => spell.id).Count() == spells.Count, book, "every spell needs an id of its own");
        content.Require(spells.All(spell => spell.spellLevels.Count > 0), book, "every spell needs a level");
        content.Require(
            !sources.Any(string.IsNullOrEmpty) && sources.Distinct().Count() == sources.Count,
            book,
            "every level needs a source id of its own");
    }
}
