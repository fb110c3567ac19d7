/*
 * Decides when a group goes on sale and when it leaves. Chapter, level and tutorial events run
 * over the groups, and a matching rule calls ActivateGroup or DeactivateGroup. A group without a
 * board item is switched on at once; one with a board item must first be spawned, and may wait in
 * _activationQueue, where each merge tries it again once its threshold is met. OnItemMerge is
 * subscribed only while that queue holds something.
 */
namespace Lumvane.Velloran.Shop;

// The rules that switch groups on and off, and the queue of those that wait for their board item.
public sealed partial class PromotionsManager
{
    public const string SpawnReason = "Promotion";

    /// <summary>
    /// Ids of the waiting groups. After loading, this is the same list object that the save record
    /// holds.
    /// </summary>
    private List<string> _activationQueue = [];

    // One count serves the whole queue, and starts again whenever a group with a threshold joins.
    private int _currentMergeStep;

    /// <summary>Switches a group on, or queues it for the board, unless it is disabled, on already, or has nothing left to sell.</summary>
    public void ActivateGroup(PromotionGroup group)
    {
        if (!group.Enabled || IsPromoActive(group.ID) || _activationQueue.Contains(group.ID) || group.IsBoughtOut || IsSoldOut(group))
        {
            return;
        }

        if (!group.Settings.HasBoardItem)
        {
            SwitchOn(group);
        }
        else if (group.Settings.showAfterMerges > 0)
        {
            // Restarts the wait for groups already queued too: one with a threshold of 4 that had
            // seen 3 merges needs 4 more.
            _currentMergeStep = 0;
            Enqueue(group);
        }
        else if (!TrySpawn(group))
        {
            Enqueue(group);
        }

        Dirty = true;
    }

    private static bool IsChapter(UnlockSettings? rule, string chapterId) =>
        rule?.unlockType == UnlockType.ChapterPassed && rule.unlockChapterId == chapterId;

    private bool IsCurrentLevel(UnlockSettings? rule) => rule?.unlockType == UnlockType.LevelReached && rule.unlockLevel == _experience.level;

    /// <summary>
    /// An empty pool counts as sold out, while a single good that the shop does not know keeps the
    /// group from counting so.
    /// </summary>
    private bool IsSoldOut(PromotionGroup group) => group.Settings.deactivationEvents.Contains(TriggerEvent.PromoBuy)
        && group.Settings.promotionLootbox.items.TrueForAll(offer => _premiumShopManager.GetItemById(offer.item.itemId)?.IsOutOfStock == true);

    private void CatchUpOnChapters()
    {
        foreach (var group in _promoGroupsByID.Values)
        {
            if (group.ActivationSettings is { unlockType: UnlockType.ChapterPassed } rule
                && _questManager.IsChapterPassed(rule.unlockChapterId)
                && !_questManager.IsChapterPassed(group.DeactivationSettings?.unlockChapterId))
            {
                ActivateGroup(group);
            }
        }

        OnPromoChapterActivated?.Invoke();
    }

    private void OnChapterUpdate(string chapterId, QuestStateTX state)
    {
        if (state != QuestStateTX.Claimed)
        {
            return;
        }

        foreach (var group in _promoGroupsByID.Values)
        {
            if (IsChapter(group.DeactivationSettings, chapterId))
            {
                DeactivateGroup(group);
            }

            // IsActive is asked as well, because ActivateGroup looks only for an offer in the
            // table, and a group whose offer was bought is on without one.
            if (IsChapter(group.ActivationSettings, chapterId) && !group.IsActive)
            {
                ActivateGroup(group);
                OnPromoChapterActivated?.Invoke();
            }
        }
    }

    private void OnLevelUp() => Switch(off: IsCurrentLevel, on: IsCurrentLevel);

    /// <summary>
    /// For step index 2 of "Chain" the on rule must read "Chain_03"; the off rule waits for its
    /// whole chain instead.
    /// </summary>
    private void OnTutorialStepComplete(string chainId, int stepIndex) => Switch(
        off: rule => rule?.unlockType == UnlockType.TutorStepPassed && _tutorialsManager.IsChainCompleted(rule.unlockTutorChainId),
        on: rule => rule?.unlockType == UnlockType.TutorStepPassed && rule.unlockTutorChainId == $"{chainId}_0{stepIndex + 1}");

    private void Switch(Predicate<UnlockSettings?> off, Predicate<UnlockSettings?> on)
    {
        foreach (var group in _promoGroupsByID.Values)
        {
            if (off(group.DeactivationSettings))
            {
                DeactivateGroup(group);
            }

            if (on(group.ActivationSettings))
            {
                ActivateGroup(group);
            }
        }
    }

    private void SwitchOn(PromotionGroup group)
    {
        // Set before the pick, which returns at once for an inactive group. If nothing can be
        // picked, the group stays on without an offer.
        group.IsActive = true;
        Log.Info($"{group.ID} Activated!");
        PickNextPromo(group);
    }

    private bool TrySpawn(PromotionGroup group)
    {
        if (_tutorialsManager.IsChickenTutorial()
            || _itemsManager.TrySpawnInstanceToRandomCell(group.Settings.fieldObject!, SpawnReason) is not { } item)
        {
            return false;
        }

        // The pick creates the group's countdown, so this must come before timer is read; it stays
        // null for a group without a countdown of its own.
        SwitchOn(group);
        if (group.timer is { } countdown)
        {
            item.GetBehaviour<MergeItemPromotionBehaviour>()?.SetTimer(countdown);
        }

        return true;
    }

    // An update may have taken away a group that was waiting.
    private void LoadQueue(List<string> saved)
    {
        saved.RemoveAll(id => _promoGroupsByID.GetValueOrDefault(id)?.Settings.HasBoardItem != true);
        _activationQueue = saved;
        // The merge count is not saved, so waiting groups start from zero after a restart.
        if (_activationQueue.Count > 0)
        {
            _mergeManager.OnItemMerge += OnItemMerge;
        }
    }

    private void Enqueue(PromotionGroup group)
    {
        if (_activationQueue.Count == 0)
        {
            _mergeManager.OnItemMerge += OnItemMerge;
        }

        _activationQueue.Add(group.ID);
        Log.Info($"{group.ID} put to Activation Queue!");
    }

    private void OnItemMerge(EntityModel merged)
    {
        _currentMergeStep++;
        // Goes backwards, so that removing an entry does not shift those still to be visited.
        for (var i = _activationQueue.Count - 1; i >= 0; i--)
        {
            var group = GetGroupByID(_activationQueue[i]);
            // The count goes on after a failed spawn: with a threshold of 5 and a spawn refused at
            // the fifth merge, the sixth tries again.
            if (_currentMergeStep >= group.Settings.showAfterMerges && TrySpawn(group))
            {
                _activationQueue.RemoveAt(i);
                Dirty = true;
            }
        }

        if (_activationQueue.Count == 0)
        {
            _mergeManager.OnItemMerge -= OnItemMerge;
            _currentMergeStep = 0;
        }
    }
}
