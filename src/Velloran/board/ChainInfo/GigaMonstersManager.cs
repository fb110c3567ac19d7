namespace Lumvane.Core.MergeViews;

/// <summary>Unlocks no giga stage: <see cref="MergeManager.IsGigaMonsterAvaible"/> says which of them can be made.</summary>
public sealed class GigaMonstersManager(UnlockManager unlockManager, MergeManager mergeManager)
{
    public UnlockManager UnlockManager => unlockManager;

    public MergeManager MergeManager => mergeManager;

    public bool IsGigaMonsterUnlocked(EntityModel model) => false;
}
