/*
 * Tracks progress towards removing one cover from the item it is attached to. SetItemEntity must
 * run first, since it links the two and registers for taps or drops according to the destroy type.
 * Watched ads and damaging drops raise the same counter, and ApplyProgress asks the item to
 * destroy the cover once the counter reaches the required quantity. Dispose undoes the attachment.
 */
namespace Lumvane.Core.Merge;

/// <summary>Locks an item and, for some kinds, takes its taps or drops to work towards its own removal.</summary>
public sealed class MergeCoverBaseBehaviour(MergeCoverBaseSettings settings)
    : MergeBehaviour<MergeCoverBaseSettings>(settings), IMergeItemClickHandler, IMergeItemDropCatchHandler
{
    /// <summary>Ads watched or damage dealt so far.</summary>
    public int currentUnlockQty;

    [Inject] private readonly AdsManager _adsManager = null!;
    [Inject] private readonly UIManager _uiManager = null!;

    public event Action? OnUnlockQtyUpdated;

    public event Action<int>? OnDamageReceived;

    public event Action? OnClicked;

    /// <summary>Asks the views to play the cover's explosion.</summary>
    public event Action? OnCoverDispose;

    public EntityInstance CoverEntity => entity;

    public EntityInstance ItemEntity { get; private set; } = null!;

    public MergeItemBaseBehaviour ItemBehaviour { get; private set; } = null!;

    public int UnlockQty => settings.unlockQty;

    /// <summary>What is left to do.</summary>
    public int CurrentUnlockQty => UnlockQty - currentUnlockQty;

    /// <summary>The share that is left to do.</summary>
    public float UnlockProgress => (float)CurrentUnlockQty / UnlockQty;

    public override Type SaveType => typeof(MergeCoverBaseSave);

    /// <summary>Attaches the cover: before <c>Init</c>, and again after a board upgrade.</summary>
    public void SetItemEntity(EntityInstance item)
    {
        ItemEntity = item;
        ItemBehaviour = item.AsItem();
        ItemBehaviour.covers.Add(this);
        // These patterns match a single exact value, so a merge-only cover, or a combination of
        // flags, registers no handler.
        if (settings.destroyType is DestroyType.ByAdsWatch or DestroyType.ByBoughtGood or DestroyType.ByBoughtGoodHard)
        {
            ItemBehaviour.AddCoverClickHandler(this);
        }
        else if (settings.destroyType is DestroyType.ByDealingDamage)
        {
            ItemBehaviour.AddCoverDropCatchHandler(this);
        }

        ItemBehaviour.RefreshCovers();
    }

    public override void Init() => currentUnlockQty = 0;

    /// <summary>
    /// Both removals run whatever the destroy type, and they need the item set by SetItemEntity.
    /// </summary>
    public override void Dispose()
    {
        ItemBehaviour.RemoveCoverClickHandler(this);
        ItemBehaviour.RemoveCoverDropCatchHandler(this);
        ItemBehaviour.covers.Remove(this);
        ItemBehaviour.RefreshCovers();
    }

    public override SaveObject Save() => new MergeCoverBaseSave { currentUnlockQty = currentUnlockQty };

    public override void Load(SaveObject save) => currentUnlockQty = ((MergeCoverBaseSave)save).currentUnlockQty;

    public void ExecuteClick()
    {
        if (settings.destroyType == DestroyType.ByAdsWatch)
        {
            if (WarnsBeforeAds())
            {
                _uiManager.Show(MergeWindowType.AdsWarningWindow, new ItemActionModel(CoverEntity, ShowAds), 0, 0);
            }
            else
            {
                ShowAds();
            }
        }

        // Raised for every kind of tap. For the purchase kinds it is the only effect, so listeners
        // must do the rest.
        OnClicked?.Invoke();
    }

    public bool ExecuteDropCatch(EntityInstance upperEntity)
    {
        if (settings.destroyType != DestroyType.ByDealingDamage || upperEntity.GetBehaviour<MergeItemDamageBehaviour>() is not { } weapon)
        {
            return false;
        }

        Play(settings.damageSound);
        // The weapon is used up by the hit, but its behaviour is still held in a local and
        // supplies the damage next.
        Items.DestroyItem(upperEntity, "DealDamage");
        // The weapon is given the full required quantity, not what is left.
        var damage = weapon.Damage(UnlockQty);
        currentUnlockQty += damage;
        OnDamageReceived?.Invoke(damage);
        ApplyProgress();
        return true;
    }

    /// <summary>
    /// Showing the ad adds no progress by itself; the counter moves only in the OnAdsWatched
    /// callback.
    /// </summary>
    public void ShowAds()
    {
        _adsManager.ShowRewardedAd(OnAdsWatched, null, null, "MergeCover", false);
    }

    public void OnAdsWatched()
    {
        currentUnlockQty++;
        ApplyProgress();
        _uiManager.Hide(MergeWindowType.AdsWarningWindow, false);
    }

    public void LaunchExplotionFX() => OnCoverDispose?.Invoke();

    private bool WarnsBeforeAds() =>
        RemoteConfigManager.GetProviderByEntity(entity.model.ID) is IAdsConsentConfigurable provider
        && RemoteConfigManager.GetBoolValue(provider.AdsConsentVariable);

    private void ApplyProgress()
    {
        // The counter is not capped, so a hit may overshoot: 7 of 10 plus 5 damage gives 12, which
        // still removes the cover.
        if (currentUnlockQty >= UnlockQty)
        {
            ItemBehaviour.DestroyCover(settings.destroyType);
        }

        Boards.SetDirty();
        // Listeners hear this after the removal request, so the cover may already be gone.
        OnUnlockQtyUpdated?.Invoke();
    }
}
