/*
 * Builds rows of cards for the locked skins of one kind, taken from the manager that the kind
 * selects. Build subscribes to that manager's purchases and draws the first time; each purchase
 * then runs RefreshUI, which clears the block and draws it again, until WhenDestroyed
 * unsubscribes. With no card left, the sold-out panel shows instead.
 */
namespace Lumvane.Velloran.Shop;

/// <summary>The skins of one kind that the player can still buy, in rows.</summary>
public sealed class PremiumShopSkinsSpawner : ShopBlock
{
    private const int CauldronSkinsTab = 2;

    public SkinItemType type;
    public SceneObject soldOutPanel = null!;

    /// <summary>Says whether every skin of the kind is owned, or only every one that the shop sells.</summary>
    public Label soldOutText = null!;

    /// <summary>The companion, whose window changes its skin.</summary>
    public EntityModel? model;
    public int columnCount;
    public Template skinRowTemplate = null!;

    [Inject] internal UIManager _uiManager = null!;
    [Inject] internal CauldronSkinManager _cauldronSkinManager = null!;
    [Inject] internal BastetSkinManager _bastetSkinManager = null!;

    private SkinManager Skins => type == SkinItemType.Bastet ? _bastetSkinManager : _cauldronSkinManager;

    public void RefreshUI(SkinSlot? slot)
    {
        Clear();
        var offered = Skins.GetAllSlots().Where(IsOffered);
        // With three columns, seven skins make rows of 3, 3 and 1. Chunk throws on a size below
        // one, so a count of zero yields no rows.
        foreach (var skinsOfRow in columnCount > 0 ? offered.Chunk(columnCount) : [])
        {
            var row = _injector.Instantiate(skinRowTemplate, container);
            foreach (var skin in skinsOfRow)
            {
                if (group.skins.Find(entry => entry.skinId == skin.ID) is { } entry)
                {
                    AddCard<PremiumShopSkinViewer>(entry.template, row).Init(entry.item);
                }
            }
        }

        // Counts cards and not rows, because a skin without an entry in the group gets no card.
        soldOutPanel.Active = cards.Count == 0;
        soldOutText.Localized().SetTerm(
            Skins.GetAllSlots().Exists(skin => skin.State == SkinState.Locked) ? "shop/skin/rest-elsewhere" : "shop/skin/all-owned");
        PlayAppearance();
    }

    public void OnManageButtonClick()
    {
        _uiManager.Hide(BankWindowType.BankWindow);
        if (type == SkinItemType.Bastet)
        {
            _uiManager.Show(MergeWindowType.BastetInfoWindow, model);
        }
        else
        {
            _uiManager.Show(CauldronWindowType.CauldronWindow, null, CauldronSkinsTab);
        }
    }

    protected override void Build()
    {
        Skins.OnSkinBought += RefreshUI;
        RefreshUI(null);
    }

    protected override void WhenDestroyed()
    {
        Skins.OnSkinBought -= RefreshUI;
        base.WhenDestroyed();
    }

    /// <summary>
    /// Bastet skins that come from loot boxes are left out here, yet still count as locked for the
    /// sold-out text.
    /// </summary>
    private bool IsOffered(SkinSlot skin) =>
        skin.State == SkinState.Locked && (type != SkinItemType.Bastet || skin.Settings.obtainingType != ObtainingType.Lootbox);
}
