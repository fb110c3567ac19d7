namespace Lumvane.Velloran.Shop;

/// <summary>The merchants on the boards: each offers the same three goods of his own until one is bought, and then leaves.</summary>
public sealed class MerchantManager : IDisposable, ISaveEntity, IShared
{
    public const string BoughtReason = "MerchantBought";
    public const string PlaceholderReason = "MerchantBoughtDummy";

    // The place of a merchant in the storage names no board; its x is his slot.
    private const string StorageBoard = "";

    private readonly ItemsManager _itemsManager;
    private readonly UIManager _uiManager;
    private readonly SaveManager _saveManager;
    private readonly IMergeDragInput _dragInput;
    private readonly MerchantSettings _settings;
    private MerchantItemsSave _savedItems = new();

    // The merge bonus can bring a second merchant while the first still waits, so each one is remembered by his cover.
    private readonly Dictionary<EntityInstance, Merchant> _merchants = [];
    private bool _dirty;

    [Inject] internal BoardsManager _boards = null!;
    [Inject] internal InventoryModel _storage = null!;

    // The merchant tapped last, whose goods the window shows, and the item that he stands on.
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

    /// <summary>Also set while a merchant with goods stands elsewhere than the record says, so that his goods follow him.</summary>
    public bool Dirty
    {
        get => _dirty || AnyMoved();
        set => _dirty = value;
    }

    public bool SaveAllowed => true;

    /// <summary>The goods of the merchant tapped last; none before the first tap on a merchant.</summary>
    public List<PremiumShopItem>? GetMerchantItems => LootBoxSet;

    public Template GetLootBoxTemplate => _settings.LootboxMerchantPotions.template!;

    public void Init()
    {
    }

    public void Dispose()
    {
        foreach (var merchant in _merchants.Values)
        {
            CoverOf(merchant.cover)?.OnClicked -= merchant.tap;
        }

        _itemsManager.OnItemWithCoverCreated -= OnMerchantDropped;
        _itemsManager.OnCoverDestroyedSource -= OnCoverDestroyed;
    }

    /// <summary>
    /// Gives each merchant that the boards and the storage brought back the goods written for his place. An offer whose merchant
    /// is not found there (a move that the record missed) goes to a merchant who has none, in board order.
    /// </summary>
    public void Load()
    {
        _savedItems = _saveManager.Get<MerchantItemsSave>();
        _savedItems.itemsID ??= [];
        _savedItems.offers ??= [];

        // An older record's one offer was answered only by the merchant who came last, so it stays his.
        if (_savedItems.itemsID.Count > 0 && _merchants.Values.LastOrDefault() is { } last)
        {
            last.goods = GoodsAt(_savedItems.itemsID);
        }

        var unplaced = new List<List<int>>();
        foreach (var offer in _savedItems.offers)
        {
            if (Find(merchant => merchant.goods is null && IsAt(merchant, offer)) is { } found)
            {
                (found.goods, found.saved) = (GoodsAt(offer.itemsID), offer);
            }
            else
            {
                unplaced.Add(offer.itemsID);
            }
        }

        foreach (var itemsID in unplaced)
        {
            if (Find(merchant => merchant.goods is null) is { } found)
            {
                found.goods = GoodsAt(itemsID);
            }
        }
    }

    public void Save()
    {
        _savedItems.itemsID = [];
        _savedItems.offers = [];
        foreach (var merchant in _merchants.Values)
        {
            if (merchant.goods is { Count: > 0 } goods)
            {
                var (board, pos) = PlaceOf(merchant);
                merchant.saved = new MerchantOfferSave
                {
                    board = board,
                    x = pos.X,
                    y = pos.Y,
                    itemsID = [.. _settings.Boxes.Zip(goods, (box, good) => MerchantSettings.GoodsOf(box).IndexOf(good))],
                };
                _savedItems.offers.Add(merchant.saved);
            }
        }

        _saveManager.Set(_savedItems);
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
            var merchant = new Merchant(cover, item);
            merchant.tap = () => OnMerchantClicked(merchant);
            _merchants[cover] = merchant;
            CoverOf(cover)!.OnClicked += merchant.tap;
        }
    }

    private void OnMerchantClicked(Merchant merchant)
    {
        (currentMerchant, currentAfterMerchant) = (merchant.cover, merchant.item);
        if (merchant.goods is null)
        {
            merchant.goods = [.. _settings.Boxes.Select(Draw)];

            // The goods must not change with a relaunch; a disk that refuses them now gets them with a later pass.
            _saveManager.SaveNow(this);
        }

        LootBoxSet = merchant.goods;
        _uiManager.Show(MerchantWindowType.MerchantWindow);
    }

    /// <summary>None when the positions no longer fit the boxes: the merchant then draws afresh.</summary>
    private List<PremiumShopItem>? GoodsAt(List<int> itemsID)
    {
        var boxes = _settings.Boxes;
        var goods = boxes.Zip(itemsID, (box, position) => MerchantSettings.GoodsOf(box).ElementAtOrDefault(position));
        return goods.OfType<PremiumShopItem>().ToList() is var offer && offer.Count == boxes.Length ? offer : null;
    }

    private void OnCoverDestroyed(EntityInstance cover, string reason)
    {
        // An unloaded board brings the same merchant back, goods and all.
        if (reason == ItemsManager.UnloadReason || !IsMerchant(cover) || !_merchants.Remove(cover, out var merchant))
        {
            return;
        }

        CoverOf(cover)?.OnClicked -= merchant.tap;
        if (reason == BoughtReason)
        {
            _itemsManager.DestroyItem(merchant.item, PlaceholderReason);
        }

        if (cover == currentMerchant)
        {
            (currentMerchant, currentAfterMerchant) = (null, null);
            LootBoxSet = [];
        }

        Dirty = true;
    }

    private Merchant? Find(Predicate<Merchant> match)
    {
        foreach (var merchant in _merchants.Values)
        {
            if (match(merchant))
            {
                return merchant;
            }
        }

        return null;
    }

    /// <summary>
    /// The cell of the merchant's item, his slot in the storage (under no board's name), or the last place written while he is
    /// neither: a newcomer in the cell that a stored merchant left must not be taken for him.
    /// </summary>
    private (string Board, GridPoint Pos) PlaceOf(Merchant merchant)
    {
        if (merchant.item.AsItem().InInventory)
        {
            return (StorageBoard, new GridPoint(_storage.slots.FindIndex(slot => slot.item == merchant.item), 0));
        }

        if (merchant.item.AsItem().CurrentCell is { } cell)
        {
            foreach (var (id, board) in _boards.boards)
            {
                if (board == cell.board)
                {
                    return (id, cell.pos);
                }
            }
        }

        return merchant.saved is { } saved ? (saved.board, new GridPoint(saved.x, saved.y)) : ("", default);
    }

    private bool IsAt(Merchant merchant, MerchantOfferSave offer) => PlaceOf(merchant) == (offer.board, new GridPoint(offer.x, offer.y));

    private bool AnyMoved()
    {
        foreach (var merchant in _merchants.Values)
        {
            if (merchant.goods is { Count: > 0 } && (merchant.saved is null || !IsAt(merchant, merchant.saved)))
            {
                return true;
            }
        }

        return false;
    }

    private sealed class Merchant(EntityInstance cover, EntityInstance item)
    {
        public readonly EntityInstance cover = cover;
        public readonly EntityInstance item = item;
        public Action tap = null!;

        /// <summary>Drawn at his first tap, and kept until he leaves.</summary>
        public List<PremiumShopItem>? goods;

        /// <summary>What the record says of him, since the last save.</summary>
        public MerchantOfferSave? saved;
    }
}
