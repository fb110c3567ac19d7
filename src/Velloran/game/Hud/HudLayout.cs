namespace Lumvane.Velloran;

/// <summary>Where each feature's part of the HUD stands.</summary>
static class HudLayout
{
    public static HUDHierarchy Build() => HudKey.Gather(Kit.Box(
        Kit.Picture(TopRows(), Stage(), Bottom(), Rooms()),
        WindowHeaders()).Named("HUD").Stretched());

    static SceneObject TopRows() => Part(
        "TopRows",
        LevelLayouts.Hud().Taught(TutorialTargetType.LevelBar).AtPixel(208, 68),

        HudCounters.ShopPurse(HUDType.SoftCurrency, GameResourceType.Gold, 254).AtPixel(521, 68),
        HudCounters.ShopPurse(HUDType.HardCurrency, GameResourceType.Gems, 212).AtPixel(822, 68),

        SettingsLayouts.HudButton().AtPixel(1014, 70),

        HudCounters.Mana(HUDType.ManaBlue, GameResourceType.ManaBlue, Theme.BlueMana).Refillable(badged: true).Taught(TutorialTargetType.BlueBottle).AtPixel(203, 165),
        HudCounters.Mana(HUDType.ManaPurple, GameResourceType.ManaPurple, Theme.PurpleMana).Refillable().AtPixel(555, 165),
        HudCounters.Mana(HUDType.ManaRed, GameResourceType.ManaRed, Theme.RedMana).Refillable().AtPixel(907, 165));

    // The left of the stage is two columns of medallions, spaced so that each one's tag and arrow clear its neighbours.
    static SceneObject Stage() => Part(
        "Stage",

        StoreLayouts.RewardQueue().AtPixel(88, 312),

        MergeBonusLayouts.Hud().AtPixel(88, 478),

        SourceLayouts.Hud().AtPixel(245, 312),

        RoomDoorLayouts.Door(GameplayType.CROSSROADS_MERGE, Theme.Confirm, "items/key-crossroads").AtPixel(245, 478),
        RoomDoorLayouts.Door(GameplayType.RELIQUARY_MERGE, Theme.Secondary, "items/key-reliquary").AtPixel(245, 645),
        RoomDoorLayouts.Door(GameplayType.BONUS_MERGE, Theme.Alert, "items/key-bonus").AtPixel(88, 645),

        CravingLayouts.Hud().Taught(TutorialTargetType.CravingPanel).AtPixel(834, 346),

        // On the counter in front of the cauldron, above the board's frame.
        Kit.Hud(HUDType.MainBottomPanel, HintView.Build()).AtPixel(540, 688),

        // The timers' right edge keeps the margin of the medallions at the left edge.
        OfferLayouts.Hud().AtPixel(988, 478),

        (ISceneNode?)null);

    static SceneObject Bottom() => Part(
        "Bottom",
        Kit.Hud(HUDType.MainBottomPanel, Kit.Surface(Surfaces.Slab(Theme.Dusk, 40, gloss: false)).Sized(1100, 140), slideY: -120).AtPixel(540, 1894),

        ItemInfoLayouts.Strip().AtPixel(540, 1704),

        QuestLineLayouts.NavButton().AtPixel(120, 1851),

        CollectionLayouts.NavButton().AtPixel(330, 1851),

        StoreLayouts.NavButton().Taught(TutorialTargetType.StoreButton).AtPixel(540, 1851),

        SpellbookLayouts.NavButton().AtPixel(750, 1851),

        SpellbookLayouts.TokenPocket().AtPixel(750, 1794),

        ShopLayouts.NavButton().AtPixel(960, 1851),

        (ISceneNode?)null);

    /// <summary>What the other rooms show in place of the main board's HUD.</summary>
    static SceneObject Rooms() => Part(
        "Rooms",

        RoomDoorLayouts.WayHome().AtPixel(540, 1845),

        HudCounters.Purse(HUDType.CrossroadsSoftCurrency, GameResourceType.Gold, 254).AtPixel(521, 68),
        HudCounters.Purse(HUDType.CrossroadsHardCurrency, GameResourceType.Gems, 212).AtPixel(822, 68));

    /// <summary>The counters that windows ask for. They hang from the window's top edge, as a full screen's top bar does.</summary>
    static SceneObject WindowHeaders() => Kit.Box(

        HudCounters.ShopPurse(HUDType.PremiumShopSoftCurrency, GameResourceType.Gold, 264, inShop: true).AtPixel(196, 60),
        HudCounters.ShopPurse(HUDType.PremiumShopHardCurrency, GameResourceType.Gems, 232, inShop: true).AtPixel(528, 60),

        SpellbookLayouts.TokensHeader(),
        CollectionLayouts.GemCounter().AtPixel(822, 60),

        HudCounters.ShopPurse(HUDType.ManaWindowGems, GameResourceType.Gems, 232, inShop: true).AtPixel(822, 60),

        (ISceneNode?)null).Named("WindowHeaders").Sized(1080, Kit.ScreenBarHeight).Docked(Anchor.Top);

    static SceneObject Part(string name, params IEnumerable<ISceneNode?> elements) => Kit.Box(elements).Named(name).Stretched();
}
