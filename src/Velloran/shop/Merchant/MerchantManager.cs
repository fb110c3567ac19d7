namespace Lumvane.Velloran.Shop;

/// <summary>The merchant on the board: he offers the same three goods until one is bought, and then leaves.</summary>
public sealed class MerchantManager : IDisposable, ISaveEntity, IShared
{
    public const string BoughtReason = "MerchantBought";
    public const string PlaceholderReason = "MerchantBoughtDummy";

    private readonly ItemsManager _itemsManager;
    private readonly UIManager _uiManager;
    private readonly SaveManager _saveManager;
    private readonly IMergeDragInput _dragInput;
    private readonly MerchantSettings _settings;
    private MerchantItemsSave _savedItems = new();

    // Only the merchant who came last is remembered, with the item that he stands on.
    private EntityInstance? currentMerchant;
    private EntityInstance? currentAfterMerchant;
    private List<PremiumShopItem>? LootBoxSet;

    public MerchantManager(
        AssetsManager assetsManager, ItemsManager itemsManager, UIManager uiManager, SaveManager saveManager, IMergeDragInput dragInput)
    {
        (_itemsManager, _uiManager, _saveManager, _dragInput) = (itemsManager, uiManager, saveManager, dragInput);
        GlobalContainer.Main.Add(this);
        _settings = assetsManager.GetModuleSettings<MerchantSettings>();
        _itemsManager.OnItemWithCoverCreated += OnMerchantDropped;
        _itemsManager.OnCoverDestroyedSource += OnCoverDestroyed;
    }

    public bool Dirty { get; set; }

    public bool SaveAllowed => true;

    /// <summary>The goods on offer; none before the first tap on a merchant.</summary>
    public List<PremiumShopItem>? GetMerchantItems => LootBoxSet;

    public Template GetLootBoxTemplate => _settings.LootboxMerchantPotions.template!;

    public void Init()
    {
    }

    public void Dispose()
    {
        CoverOf(currentMerchant)?.OnClicked -= OnMerchantClicked;
        _itemsManager.OnItemWithCoverCreated -= OnMerchantDropped;
        _itemsManager.OnCoverDestroyedSource -= OnCoverDestroyed;
    }

    public void Load()
    {
        _savedItems = _saveManager.Get<MerchantItemsSave>();
        _savedItems.itemsID ??= [];
    }

    public void Save()
    {
        if (LootBoxSet is not null)
        {
            _savedItems.itemsID = [.. _settings.Boxes.Zip(LootBoxSet, (box, good) => MerchantSettings.GoodsOf(box).IndexOf(good))];
            _saveManager.Set(_savedItems);
        }
    }

    public void OnBoughtSuccess()
    {
        _itemsManager.DestroyCover(currentMerchant, BoughtReason);
        _uiManager.CloseAllWindows(clearHUD: true);
        _dragInput.Enable();
    }

    private static MergeCoverBaseBehaviour? CoverOf(EntityInstance? cover) => cover?.GetBehaviour<MergeCoverBaseBehaviour>();

    private static bool IsMerchant(EntityInstance cover) =>
        cover.model.GetSettings<MergeCoverBaseSettings>()?.destroyType == DestroyType.ByBoughtGood;

    private static PremiumShopItem Draw(LootBox box)
    {
        box.RefreshItem();
        return box.currentItem!;
    }

    private void OnMerchantDropped(EntityInstance item, EntityInstance cover)
    {
        if (IsMerchant(cover))
        {
            (currentMerchant, currentAfterMerchant) = (cover, item);
            CoverOf(cover)!.OnClicked += OnMerchantClicked;
        }
    }

    private void OnMerchantClicked()
    {
        LootBoxSet = FindSavedOffer();
        if (LootBoxSet is null)
        {
            LootBoxSet = [.. _settings.Boxes.Select(Draw)];
            Save();
        }

        _uiManager.Show(MerchantWindowType.MerchantWindow);
    }

    /// <summary>None when there is no offer, or when it no longer fits the boxes.</summary>
    private List<PremiumShopItem>? FindSavedOffer()
    {
        var boxes = _settings.Boxes;
        var goods = boxes.Zip(_savedItems.itemsID, (box, position) => MerchantSettings.GoodsOf(box).ElementAtOrDefault(position));
        return goods.OfType<PremiumShopItem>().ToList() is var offer && offer.Count == boxes.Length ? offer : null;
    }

    private void OnCoverDestroyed(EntityInstance cover, string reason)
    {
        if (reason == ItemsManager.UnloadReason || !IsMerchant(cover))
        {
            return;
        }

        CoverOf(currentMerchant)?.OnClicked -= OnMerchantClicked;
        currentMerchant = null;
        if (reason == BoughtReason && currentAfterMerchant is not null)
        {
            _itemsManager.DestroyItem(currentAfterMerchant, PlaceholderReason);
        }

        currentAfterMerchant = null;
        LootBoxSet = [];
        _savedItems.itemsID.Clear();
        Dirty = true;
    }
}
