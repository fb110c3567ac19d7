/*
 * Turns game events into progress on the current chapter's small quests. Each handler translates
 * its event into quest kinds and passes them to CheckQuest, which measures or counts the matching
 * open quests, finishes those that reach their goal, and then refreshes the listeners. The work
 * rests on currentMainQuest, which is replaced when a chapter starts, so handlers look it up
 * afresh. Load calls Subscribe once the chapter is in place, DetectCompanions runs later as a
 * task, and Dispose detaches what Subscribe attached.
 */
namespace Lumvane.Game.Code.TXQuests;

// How what happens in the game moves the small quests on.
public sealed partial class QuestManager
{
    /// <summary>
    /// Matched anywhere in an item's ID and with exact case, so an ID containing "chest" in lower
    /// case does not count.
    /// </summary>
    private const string ChestMark = "Chest";

    /// <summary>
    /// Stays false until DetectCompanions runs, which keeps covers created during loading from
    /// counting.
    /// </summary>
    private bool _hasStarted;

    /// <summary>
    /// Mirrors Subscribe line for line; a handler added there has to be removed here too.
    /// </summary>
    public void Dispose()
    {
        Items.OnItemCreatedSource -= OnItemCreated;
        Items.OnItemWithCoverCreated -= OnItemWithCoverCreated;
        Items.OnItemDestroyedSource -= OnItemDestroyed;
        Items.OnCoverDestroyedSource -= OnItemDestroyed;
        _experience.OnLevelUp -= OnLevelUp;
        Spellbook.OnSpellLevelUp -= OnSpellLevelUp;
        Windows.OnWindowOpened -= OnWindowOpen;
        Merges.OnGigaLocked -= SayWhenGigaOpens;
    }

    /// <summary>
    /// More than an announcement: measured quests, those about capacity or level, can be finished
    /// here before their state is sent out.
    /// </summary>
    public void RefreshQuestsStatus()
    {
        // A finished line raises this event at each refresh, so listeners must cope with hearing
        // it repeatedly.
        if (IsLineFinished)
        {
            AllQuestClaimed?.Invoke();
            return;
        }

        var chapter = currentMainQuest;
        foreach (var (index, quest) in chapter.smallQuests.Index())
        {
            if (IsOpen(index) && quest.is_ap)
            {
                AddQuestProgress(index, CapacityOf(quest));
            }
            else if (IsOpen(index) && IsLevelReached(quest))
            {
                Finish(index);
            }

            // Sent after the checks above, so a quest finished in this pass is already announced
            // as done.
            QuestStateUpdate?.Invoke(index, chapter.smallQuestsState[index], QuestProgress(quest, chapter.progress[index]));
        }

        MainQuestStateUpdate?.Invoke(chapter.currentChapterId, chapter.mainQuestState);
    }

    public void OnCompanionTap(EntityModel model) => CheckQuest(QuestTypeTX.TapCompanion, model);

    private static bool IsChest(EntityModel? model) => model?.ID.Contains(ChestMark, StringComparison.Ordinal) ?? false;

    /// <summary>
    /// Calling this twice without Dispose in between would count each event twice.
    /// </summary>
    private void Subscribe()
    {
        Items.OnItemCreatedSource += OnItemCreated;
        Items.OnItemWithCoverCreated += OnItemWithCoverCreated;
        Items.OnItemDestroyedSource += OnItemDestroyed;
        Items.OnCoverDestroyedSource += OnItemDestroyed;
        _experience.OnLevelUp += OnLevelUp;
        Spellbook.OnSpellLevelUp += OnSpellLevelUp;
        Windows.OnWindowOpened += OnWindowOpen;
        Merges.OnGigaLocked += SayWhenGigaOpens;
    }

    // Two of a chain's highest stage so far would otherwise bounce off each other without a word.
    private void SayWhenGigaOpens(EntityModel giga)
    {
        // A positive number is the chapter named in the message; zero or less selects the text
        // that names none.
        int chapter = QuestsSettings.ChapterUnlocking(giga);
        string name = giga.nameTerm.GetLocalized();
        string text = chapter > 0 ? "quest-line/giga-locked".GetLocalizedFormat(name, chapter) : "quest-line/giga-locked-later".GetLocalizedFormat(name);
        Notifications.CreateMessage(NotificationWidgetType.Simple, new() { ["description"] = text });
    }

    /// <summary>
    /// Goes through all chapters because it attaches the clicks in a single pass. Taps for a later
    /// chapter's quest do nothing until that chapter is current, since only open quests of the
    /// current one are checked.
    /// </summary>
    private void DetectCompanions()
    {
        _hasStarted = true;
        foreach (var quest in allQuests.SelectMany(chapter => chapter.smallQuests).Where(quest => quest.type == QuestTypeTX.TapCompanion))
        {
            if (quest.model is { } model && _boardsManager.currentBoard.FindInstanceByModel(model) is { } companion)
            {
                companion.AsItem().OnClick += () => OnCompanionTap(model);
            }
            else
            {
                Log.Warning($"The companion '{quest.model?.Name}' of the quest '{quest.Name}' is not on the board");
            }
        }
    }

    private void OnItemCreated(EntityInstance item, string reason)
    {
        // Reasons not listed add no kinds, yet the item still goes through the general checks
        // below.
        QuestTypeTX[] byReason = reason switch
        {
            "Merge" => [QuestTypeTX.CreateItem, QuestTypeTX.MergeAnyItems],
            "Beat" => [QuestTypeTX.BeatInCombat],
            "Die" => [QuestTypeTX.DieInCombat],
            "Chest" => [QuestTypeTX.OpenAnyChest],
            "Spawner" or "BuildSource" => [QuestTypeTX.CreateItem],
            _ => [],
        };
        // No kind may appear twice in this list, or one item would count twice. A merge checks
        // GetItem, CreateItem, MergeAnyItems, OwnItem and the two capacity kinds, in that order.
        CheckQuests(
            item.model, [QuestTypeTX.GetItem, .. byReason, QuestTypeTX.OwnItem, QuestTypeTX.IncreaseResourceCap, QuestTypeTX.IncreaseAllManaCaps]);
    }

    // The covers that come back with a loaded board are not the player's doing.
    private void OnItemWithCoverCreated(EntityInstance item, EntityInstance cover)
    {
        if (_hasStarted)
        {
            CheckQuests(item.model, QuestTypeTX.CreateItem, QuestTypeTX.GetItem);
        }
    }

    private void OnItemDestroyed(EntityInstance entity, string reason)
    {
        // A growing board takes everything off and puts it straight back.
        if (reason == ItemsManager.UnloadReason)
        {
            return;
        }

        // Losing items in a merge rechecks only the capacity kinds; the merge itself is counted
        // when the new item is created.
        CheckQuests(entity.model, reason switch
        {
            "Fusion" => [QuestTypeTX.SacrificeItem],
            "DealDamage" => [QuestTypeTX.DieInCombat],
            "ByDealingDamage" => [QuestTypeTX.BeatInCombat],
            "MerchantBought" => [QuestTypeTX.MakeTrades],
            "Merge" => [QuestTypeTX.IncreaseResourceCap, QuestTypeTX.IncreaseAllManaCaps],
            _ => [],
        });
        // A chest counts as opened when it is destroyed, whatever the reason, apart from the
        // unloading excluded above.
        if (IsChest(entity.model))
        {
            CheckQuest(QuestTypeTX.OpenAnyChest, entity.model);
        }
    }

    private void OnLevelUp() => CheckQuest(QuestTypeTX.ReachCauldronLevel);

    private void OnWindowOpen(UIWindow window)
    {
        if (window.Name == nameof(QuestWindowType.QuestsWindow))
        {
            // With no model, the only arm of StepsFor that can add a step here is the one that
            // looks for a list of models on the board.
            CheckQuests(null, QuestTypeTX.OwnItem, QuestTypeTX.HaveItemOnBoard);
        }
    }

    private void OnSpellLevelUp(string spellId, int level)
    {
        // Keeps the spells distinct: levelling one spell twice leaves the count at 1.
        if (!openedSpells.Contains(spellId))
        {
            openedSpells.Add(spellId);
        }

        CheckSpellQuest();
    }

    /// <summary>
    /// Also called when a claim starts the next chapter, so spells learned earlier count there at
    /// once.
    /// </summary>
    private void CheckSpellQuest()
    {
        foreach (var (index, _) in OpenQuests(QuestTypeTX.LearnAnySpell))
        {
            // Sets the total instead of adding to it, so repeated calls do no harm.
            AddQuestProgress(index, openedSpells.Count);
            RefreshQuestsStatus();
        }

        CheckQuests(null, QuestTypeTX.IncreaseResourceCap, QuestTypeTX.IncreaseAllManaCaps);
    }

    private void CheckQuests(EntityModel? model, params ReadOnlySpan<QuestTypeTX> kinds)
    {
        foreach (var kind in kinds)
        {
            CheckQuest(kind, model);
        }
    }

    /// <summary>
    /// Capacity and level quests are measured afresh, while the rest gain steps from the event. The
    /// model may be null for events that concern no item.
    /// </summary>
    private void CheckQuest(QuestTypeTX kind, EntityModel? model = null)
    {
        foreach (var (index, quest) in OpenQuests(kind))
        {
            if (quest.is_ap)
            {
                AddQuestProgress(index, CapacityOf(quest));
            }
            else if (IsLevelReached(quest))
            {
                Finish(index);
                // Finish does not raise this event, so each path that wants it raises it after the
                // state has changed.
                OnQuestDone?.Invoke(quest);
            }
            else
            {
                // StepsFor takes its first matching arm. Merges, trades and taps give 1 without
                // looking at the model, while DieInCombat gives the number of entries in the
                // quest's chains that equal it. Zero steps leave the quest untouched.
                AddSteps(index, StepsFor(quest, model));
            }
        }

        // Runs after each kind, and replaces any steps just counted with the chain's stored value.
        // A GetItem quest must therefore have a model.
        foreach (var (index, quest) in OpenQuests(QuestTypeTX.GetItem))
        {
            AddQuestProgress(index, _chainStateManager.GetValueById(quest.model!.ID));
        }

        Dirty = true;
        RefreshQuestsStatus();
    }

    /// <summary>How far an event about <paramref name="model"/> moves a quest of the kind that is being checked.</summary>
    private int StepsFor(Quest quest, EntityModel? model) => quest.type switch
    {
        QuestTypeTX.MergeAnyItems or QuestTypeTX.MakeTrades or QuestTypeTX.TapCompanion => 1,
        QuestTypeTX.OpenAnyChest when IsChest(model) => 1,
        QuestTypeTX.DieInCombat => quest.chains.Sum(chain => chain.items.Count(item => item == model)),
        _ when quest.isNeedModel && quest.model is not null && quest.model == model => 1,
        _ when quest.isNeedModelList && IsOnBoard(quest.models) => 1,
        _ => 0,
    };

    private bool IsOnBoard(List<EntityModel> models)
    {
        // The first check runs while the records load, before there is a board.
        if (_boardsManager.currentBoard is { } board)
        {
            // All models have to be present, so a partly complete set gives no step.
            return models.TrueForAll(board.IsCellWithModelOrHighLvlExist);
        }

        Log.Info("QQQ Q have few error ");
        // Without a board only an empty list passes, the same answer TrueForAll gives for one.
        return models.Count == 0;
    }

    private bool IsLevelReached(Quest quest) => quest.type == QuestTypeTX.ReachCauldronLevel && _experience.level >= quest.goalValue;

    /// <summary>
    /// Adds what is held to what still fits, so spending changes nothing: 30 held with 20 free and
    /// 10 held with 40 free both give 50. A resource that is not found adds 0.
    /// </summary>
    private int CapacityOf(Quest quest) =>
        quest.resoureType.Select(_resourcesManager.GetResource)
            .Sum(resource => resource is null ? 0 : resource.Amount + resource.FreeCapacity);

    /// <summary>
    /// A finished line still keeps a chapter in currentMainQuest, so the first test is what stops
    /// its quests from counting.
    /// </summary>
    private bool IsOpen(int index) => !IsLineFinished && currentMainQuest.smallQuestsState[index] == QuestStateTX.Open;

    /// <summary>
    /// Numbered before filtering, so a lone match in third place keeps index 2, as the progress and
    /// state arrays require.
    /// </summary>
    private IEnumerable<(int Index, Quest Item)> OpenQuests(QuestTypeTX kind) =>
        currentMainQuest.smallQuests.Index().Where(entry => entry.Item.type == kind && IsOpen(entry.Index));

    /// <summary>
    /// At progress 4 of 5, three steps store 5, 6 and 7. The quest finishes once, at 5, and the
    /// progress text is capped at the goal.
    /// </summary>
    private void AddSteps(int index, int steps)
    {
        for (var step = 0; step < steps; step++)
        {
            AddQuestProgress(index);
        }
    }

    private void AddQuestProgress(int index) => AddQuestProgress(index, currentMainQuest.progress[index] + 1);

    private void AddQuestProgress(int index, int value)
    {
        var quest = currentMainQuest.smallQuests[index];
        // Stored before the goal is tested, so listeners told of the finish already read the new
        // number.
        currentMainQuest.progress[index] = value;
        // Requiring an open quest keeps the finish from being announced again when more progress
        // arrives.
        if (value >= quest.goalValue && IsOpen(index))
        {
            Finish(index);
            OnQuestDone?.Invoke(quest);
            SmallQuestDone?.Invoke(currentMainQuest.currentChapterId, index);
        }
    }

    private void Finish(int index)
    {
        // Callers make sure the quest is open. Done is not the end: TryClaimQuest accepts only
        // this state and turns it into Claimed.
        currentMainQuest.smallQuestsState[index] = QuestStateTX.Done;
        Dirty = true;
        OnQuestUpdate?.Invoke(CurrentMainQuestIndex, index, currentMainQuest.smallQuests[index], QuestState.Finished);
    }
}
