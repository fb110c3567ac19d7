/*
 * Builds the stores' interface in code: the button that opens the storage, the sliding reward
 * panel, the two store windows, an info dialog and the slots. Both windows come from Store and
 * both slots from Slot, so a change there reaches storage and cage alike. A window gets its slot
 * as a template and an empty grid, and StoreWindow later makes one slot view in it for each slot
 * of the model.
 */
namespace Lumvane.Core.MergeViews;

static class StoreLayouts
{
    const float SlotSize = 180;

    public static HUDElement NavButton()
    {
        var button = Kit.NavButton("stores/storage/title", "icons/storage").Named(InventoryOpenButton.StorageButtonName);
        var element = Kit.Hud(HUDType.MainBottomPanel, button, slideY: -160);
        element.interaction = button;
        // StoreManager finds this component in the scene by its type and takes the object of its
        // button as Target for both stores, so the button must be set on it.
        return element.With(new InventoryOpenButton { button = button, showWindow = MergeWindowType.MergeInventoryWindow });
    }

    public static HUDElement RewardQueue()
    {
        var view = new MainStorageView { icon = Kit.Icon(null, 118), tooltipTerm = "merge/no-space" };
        view.shineBG = Kit.Rays(Theme.Highlight, 230);
        view.btn = Kit.SideButton(
            Theme.Magic,
            view.icon.At(Anchor.Center, 0, 8),
            Kit.Tag(Theme.Confirm, 126, "stores/rewards/take").At(Anchor.Bottom, 0, -8),
            Kit.Badge().As(out var badge)).Named("MainStorageTakeRewardBtn").Does(view.TakeReward);
        // MainStorageView makes the button interactable once the panel has slid in, and takes that
        // back when it hides.
        view.btn.Interactable = false;
        // OpenStorage sets the icon's scale to zero before the slide, and this tween is what
        // brings it back to 1.
        view.animator = new TweenAnimator().Scale(view.icon, 0, 1, Theme.ShowSeconds, Ease.OutBack);

        // The panel slides along its own y, so its rail is turned to bring it in from the left.
        var panel = new OpacityGroup { Alpha = 0 }.Named("Panel").Turned(90).At(Anchor.Center, 0, MainStorageView.HiddenY);
        view.storage = panel.Holding(view.shineBG, view.btn);
        // The rail's turn of -90 cancels the panel's 90, so the contents stay upright while the
        // panel's own y runs across the screen.
        view.Named("RewardQueue").Sized(122).Holding(Kit.Box(panel).Named("Rail").Turned(-90));
        // RewardQueueLook sets the alpha from the panel's y in each frame: -320 gives 1 - 2 = -1,
        // clamped to 0, -160 still gives 0, -80 gives 0.5 and 0 gives 1. The panel therefore shows
        // in the second half of its way in.
        return Kit.Hud(HUDType.MainTopPanel, view.With(view.animator, new RewardQueueLook(panel, badge)), slideX: -200);
    }

    [Template("StorageWindow")]
    static InventoryWindow Storage() => Store<InventoryWindow>(
        "storage", Theme.Wood, "items/storage-box", Template.Of(StorageSlot), ("cage", "items/cage", MergeWindowType.MergeCageWindow));

    [Template("CageWindow")]
    static CageWindow Cage() => Store<CageWindow>(
        "cage", Theme.Magic, "items/cage", Template.Of(CageSlot), ("storage", "items/storage-box", MergeWindowType.MergeInventoryWindow));

    [Template("ContainerInfoWindow")]
    static InventoryInfoWindow ContainerInfo() => Kit.Dialog<InventoryInfoWindow>(null, window =>
    {
        window.name = Kit.TitleOf(window);
        return Kit.Column(
            Kit.Surface(Surfaces.Showcase(Theme.Magic), window.icon = Kit.Icon(null, 300)).Fixed(-1, 340).Wide(),
            window.description = Kit.Paragraph(),
            window.description2 = Kit.Hint(),
            Kit.Button("common/ok", Theme.Confirm).Closes(window));
    });

    /// <summary>
    /// The name is part of the text keys: "cage" reads stores/cage/title and stores/cage/about. The
    /// other store's name must have a title key too, since its button is labelled with it.
    /// </summary>
    static T Store<T>(string name, Tone tone, string picture, Template slot, (string Name, string Picture, MultiEnum Window) other)
        where T : StoreWindow, new() => Kit.Dialog<T>($"stores/{name}/title", window =>
    {
        window.slotViewTemplate = slot;
        return Kit.Column(
            Kit.Surface(
                Surfaces.Banner(tone, 0.15f),
                Kit.Icon(picture, 200).At(Anchor.Left, 118, 12),
                Kit.Outlined($"stores/{name}/about", Theme.LabelSize).Wrapped().Stretched(236, 12, 24, 24)).Fixed(-1, 200).Wide(),
            window.grid = Kit.Grid(4, SlotSize, SlotSize, 22).Wide(),
            Kit.Button($"stores/{other.Name}/title", Theme.Secondary, icon: other.Picture).Named("OtherStoreButton")
                .Does(() => window.SwitchTo(other.Window)));
    });

    static InventorySlotView StorageSlot() => Slot<InventorySlotView>();

    static CageSlotView CageSlot() => Slot<CageSlotView>();

    /// <summary>
    /// Builds the closed look: the locked background and the padlock show, and the parts for an
    /// item or a price start inactive. StoreWindow relies on this, as it sets nothing on a closed
    /// slot that is not for sale.
    /// </summary>
    static T Slot<T>() where T : StoreSlotView, new()
    {
        // Made ahead of the view because its icon and caption are also handed over as fields,
        // through which the slot later writes the price.
        var price = Kit.Amount("icons/gem").AlongBottom(56, 18);
        var view = new T
        {
            bgLocked = Surfaces.Well,
            bgUnLocked = Surfaces.Card(Theme.Card),
            bgBuy = Surfaces.Slab(Theme.Confirm),
            _icon = Kit.Icon(null, 160).At(Anchor.Center, 0, 8).Inactive(),
            padlock = Kit.Icon("icons/lock", 84).Colored(Theme.Light.WithAlpha(0.55f)),
            _skeletonGraphic = Kit.Creature(160).At(Anchor.Center, 0, 8).Inactive(),
            _lvlText = Kit.Outlined(size: Theme.LabelSize).Aligned(TextAlignment.Left).AlongBottom(38, 12, 14).Inactive(),
            lvlTerm = "stores/level",
            buyGroup = Kit.Box(Kit.Icon(Glyphs.Plus, 72).At(Anchor.Top, 0, -58), price).Stretched().Inactive(),
            buySlotRequireImage = price.Icon,
            buySlotRequireText = price.Caption,
            affordablePriceColor = Theme.Light,
            notAffordablePriceColor = Theme.Unaffordable,
        };
        view._slotBg = Kit.Surface(view.bgLocked, view.padlock, view._icon, view._skeletonGraphic, view._lvlText, view.buyGroup);
        view._slotBtn = Kit.Pressable(view._slotBg.Named("SlotButton").Sized(SlotSize));
        // StoreSlotView.OnClick enables the button when it gets an action, so a slot that is never
        // set stays dead to taps.
        view._slotBtn.Enabled = false;
        return view.Named("Slot").Holding(view._slotBg);
    }
}
