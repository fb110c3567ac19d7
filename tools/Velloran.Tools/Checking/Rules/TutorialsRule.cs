/*
 * Checks tutorial chains, their steps and the hints that start from chains, and reports each
 * misfit through content.Require. The chain IDs are gathered first, because the mana lesson, the
 * uniqueness test and the hints all look them up. A chain is judged by its steps taken together,
 * while single steps come from all step settings in the content, not from walking the chains.
 * Without tutorial settings nothing is checked, hints included.
 */
namespace Lumvane.Velloran.Tools;

/// <summary>No step may lock a player out, and the chains that code knows by name must be fit for what it does with them.</summary>
public sealed class TutorialsRule : IContentRule
{
    public void Check(CheckedContent content)
    {
        var settings = content.All<TutorialsSettings>().FirstOrDefault();
        if (settings == null)
            return;

        var ids = settings.Chains.ConvertAll(chain => chain.ID);
        content.Require(ids.Contains(TutorialsManager.ManaShopChainId), settings, "without the mana lesson the mana window never opens");
        foreach (var chain in settings.Chains)
        {
            // The count includes the chain itself, so 1 means unique; two chains that share an ID
            // both count 2 and both are reported. An empty ID or NoChain fails even when it is
            // unique.
            bool isOwnId = ids.Count(id => id == chain.ID) == 1 && chain.ID is not ("" or TutorialsManager.NoChain);
            content.Require(isOwnId, chain, "a chain needs an ID of its own");
            CheckChain(content, chain);
        }

        foreach (var step in content.All<TutorialStepSettings>())
            CheckStep(content, step);

        foreach (var hint in content.All<HintSettings>())
        {
            content.Require(ids.Contains(hint.startCondition), hint, $"no chain has the ID \"{hint.startCondition}\"");
            bool canBeUnmet = hint.endCondition.unlockType is not (UnlockType.None or UnlockType.ChapterPassed);
            content.Require(canBeUnmet, hint, "this kind of end condition is always met, so the hint would never show");
        }
    }

    static void CheckChain(CheckedContent content, TutorialChainSettings chain)
    {
        var activities = chain.Steps.SelectMany(step => step.Activities).ToList();
        // For a chain without steps the left side is null, and null == true is false, so an empty
        // chain is reported as well.
        content.Require(chain.Steps.LastOrDefault()?.Activities.Exists(HidesOverlay) == true, chain, "the last step must hide the overlay");
        if (TutorialsManager.RefusesMerges(chain))
            content.Require(!activities.Exists(activity => activity is MergeTwoItemActivity), chain, "a chain of this name refuses merges");

        if (chain.ID == "Tutorial/Core/Chain08")
        {
            bool pays = activities.Exists(activity => activity is TutorialViewActivity { IsForceReward: true });
            content.Require(pays, chain, "quests pay no item during this chain, so it must force the reward");
        }

        if (chain.ID == "Tutorial/Core/Chain56")
            content.Require(chain.Steps.Count >= 4, chain, "the fourth step of this chain is reported as the end of the opening");
    }

    static void CheckStep(CheckedContent content, TutorialStepSettings step)
    {
        content.Require(step.Activities.Count(LocksButtons) <= 1, step, "a second button lock would remember every button as locked");
        foreach (var activity in step.Activities.OfType<TutorialViewActivity>())
        {
            if (activity is TutorialViewActivityTarget or SmallQuestClaimActivity or QuestDoneActivity)
                content.Require(!activity.lockBtns, step, $"leave lockBtns off on a {activity.GetType().Name}");

            content.Require(!activity.IsForceReward || activity.rewardModel != null, step, "a forced reward needs its model");
            if (activity is FuseItemActivity { goalItem.ID: var goal })
                content.Require(goal.Contains("Skeleton") || goal.Contains("Chest"), step, "only a skeleton or a chest can be the goal");

            // GetType compares the exact type, so a class derived from TutorialViewActivity is
            // held to this only if it is, or derives from, one of the two named after it.
            if (activity.GetType() == typeof(TutorialViewActivity) || activity is TargetUIActivity or CloseAllWindowOnEndActivity)
                content.Require(activity.ContinueByAnyClick || activity.NeedPosition, step, "nothing would ever complete this step");
        }
    }

    /// <summary>
    /// A view activity counts only with lockBtns set, while the two target types count whatever
    /// their fields hold. One TargetButtonActivity beside a view activity with lockBtns on makes
    /// two locks, and CheckStep rejects the step.
    /// </summary>
    static bool LocksButtons(TutorialActivity activity) =>
        activity is TutorialViewActivity { lockBtns: true } or TargetButtonActivity or TargetWindowActivity;

    /// <summary>
    /// The exclusion of GameTutorialActivity narrows only the first alternative; the three types
    /// after it count on their own.
    /// </summary>
    static bool HidesOverlay(TutorialActivity activity) =>
        activity is (TutorialViewActivity and not GameTutorialActivity)
            or ClickOnMergeItemActivity or CreateItemActivity or TutorialFreeCellActivity;
}
