namespace Lumvane.Velloran.Tools;

// What a curious player does now and then between moves: looks into the settings, the shop, the stores and the info panels, asks
// about what they do not know, and leaves each window as it found it. Questions before a purchase are answered no, but for an outfit
// bought with gems to spare and a good bought from the merchant, who otherwise keeps his cell; the progress is wiped only once the
// campaign is over.
public sealed partial class Player
{
    const int FirstVisit = 45;
    const int MostWindowsInAVisit = 6;
    const int MostTriesOfAVisit = 8;
    const int GemsToSpare = 30;
    const int CuriousAboutBottlesFrom = 9;
    const int GoldToSpare = 100;

    /// <summary>
    /// Windows that no ordinary play opens, which are left out of the report of windows never met. The bank has no goods in this
    /// game, so its lists and its supply window never open; nothing opens the quest completion window; the counter and progress
    /// hints are opened by the debug panel alone; the thanks and the receipt follow a real-money purchase only; and the crystal ball
    /// warns before its advert only when the remote values ask it to, which by default they do not.
    /// </summary>
    static readonly MultiEnum[] NeverOpened =
    [
        BankWindowType.BankGroupsList, BankWindowType.BankMergeEnergy, BankWindowType.BankLocationEnergy, QuestWindowType.QuestCompletionWindow,
        InformationWindowType.HintWithCounter, InformationWindowType.HintWithProgressBar, ShopWindowType.PremiumThx,
        ShopWindowType.PremiumPurchased, MergeWindowType.AdsWarningWindow,
    ];

    readonly HashSet<MultiEnum> pictured = [];
    readonly Dictionary<int, int> tries = [];
    int nextVisit = FirstVisit, visitsMade;

    /// <summary>Now and then, looks at something that the campaign does not need: the next visit that may still show a new window.</summary>
    bool Visit()
    {
        if (actions < nextVisit || game.TopWindow != null)
            return false;

        nextVisit = actions + random.Next(60, 140);
        if (TradeWithTheMerchant())
        {
            LeaveWindows();
            return true;
        }

        var visits = Visits();
        for (int tried = 0; tried < visits.Length; tried++)
        {
            int index = (visitsMade + tried) % visits.Length;
            var (windows, visit) = visits[index];
            if (windows.All(windowsMet.Contains) || tries.GetValueOrDefault(index) >= MostTriesOfAVisit)
                continue;

            int met = windowsMet.Count;
            if (visit())
            {
                // A visit that shows nothing new is tried again later, but not for ever: the way may stay shut.
                if (windowsMet.Count == met)
                    tries[index] = tries.GetValueOrDefault(index) + 1;

                visitsMade += tried + 1;
                LeaveWindows();
                return true;
            }
        }

        return false;
    }

    (MultiEnum[] Windows, Func<bool> Visit)[] Visits() =>
    [
        ([SettingsWindowType.SettingsWindow, SettingsWindowType.ConsentSettingsWindow, SettingsWindowType.RestartGameWindow,
            SettingsWindowType.RestartConfirmationWindow], LookAtSettings),
        ([SettingsWindowType.ExitWindow], AskAboutLeaving),
        ([MergeWindowType.MergeChainWindow], LookAtAnItem),
        ([CauldronWindowType.CauldronWindow, InformationWindowType.HintWithImage], LookIntoTheCauldron),
        ([MergeBonusesWindowType.QuestsWindow, InformationWindowType.HintWithText], LookAtMergeBonuses),
        ([MergeWindowType.MergeInventoryWindow, ShopWindowType.InventorySlotPurchaseConfirm, MergeWindowType.MergeCageWindow],
            LookIntoTheStorage),
        ([SourceWindowType.SourcesShop, SourceWindowType.BuildSourceConfirm], LookAtSources),
        ([ManaWindowType.ManaWindow, MergeWindowType.NotEnoughManaWindow], LookAtAnEmptyBottle),
        ([BankWindowType.BankWindow, MergeWindowType.ContainerInfoWindow, MergeWindowType.BastetInfoWindow,
            ShopWindowType.PremiumShopPurchaseConfirm, ShopWindowType.PremiumSkinEquip], LookAroundTheShop),
        ([MimicWindowType.GreedyMimicWindow], AskTheMimic),
        ([MerchantWindowType.MerchantWindow, ShopWindowType.MerchantPurchaseConfirm], AskTheMerchant),
        ([OfferWindowType.BigPackOfferWindow], LookAtAnOfferOnTheBoard),
    ];

    /// <summary>The rating window is answered honestly and low once, which asks what could be better.</summary>
    bool RateLow(UIWindow window)
    {
        if (window.type != FeedbackWindowType.RateUsWindow || windowsMet.Contains(FeedbackWindowType.FeedbackWindow)
            || Find(window.Object, "Star1") is not { } star || !game.CanReach(star))
            return false;

        Act(() => game.Click(star));
        if (Find(window.Object, "RateButton") is { } rate && game.CanReach(rate))
            Act(() => game.Click(rate));

        Arrived(FeedbackWindowType.FeedbackWindow);
        return true;
    }

    /// <summary>Once the campaign is over, the player starts over from the settings, as one who wants to play it again.</summary>
    public void StartOver()
    {
        LeaveWindows();
        game.Settle();
        if (!Open("SettingsButton", SettingsWindowType.SettingsWindow) || !Open("RestartButton", SettingsWindowType.RestartGameWindow)
            || !Open(((RestartGameWindow)game.TopWindow!).confirmButton.Object, SettingsWindowType.RestartConfirmationWindow))
            throw new DriverException("The settings do not lead to starting over.");

        var question = (RestartConfirmationWindow)game.TopWindow!;
        Act(() => game.Type(question.confirmationText.Object, RestartConfirmationWindow.RESTART_TEXT));
        Act(() => game.Click(question.confirmButton));
        game.Until(() => !game.IsPlayable, maxFrames: 6000);
        game.UntilPlayable();
        WatchWindows();
        if (game.Quests.CurrentChapter() != 1)
            throw new DriverException($"Starting over leads to chapter {game.Quests.CurrentChapter()}.");
    }

    bool LookAtSettings()
    {
        if (!Open("SettingsButton", SettingsWindowType.SettingsWindow))
            return false;

        if (Open("PrivacyButton", SettingsWindowType.ConsentSettingsWindow))
            Act(() => game.CloseWindow());

        if (Open("RestartButton", SettingsWindowType.RestartGameWindow))
        {
            // Asked twice, the player says yes once and then thinks better of it, and types nothing.
            var question = (RestartGameWindow)game.TopWindow!;
            if (Open(question.confirmButton.Object, SettingsWindowType.RestartConfirmationWindow))
                Act(() => game.CloseWindow());
        }

        return true;
    }

    bool AskAboutLeaving()
    {
        // Only the main screen answers the back key by asking; the player then stays.
        if (!Reachable("SettingsButton"))
            return false;

        Act(() => game.PressKey(Key.Escape));
        return Arrived(SettingsWindowType.ExitWindow);
    }

    bool LookAtAnItem()
    {
        var item = game.Board.GetItems().Find(item => item.AsItem() is { IsCovered: false, IsDragging: false, settings.chain: not null }
            && item.GetBehaviour<MergeItemPromotionBehaviour>() is null && string.IsNullOrEmpty(item.model.customInfoWindowType?.Value.EnumValue));
        if (item is null)
            return false;

        if (game.SelectedItem != item)
            Act(() => game.Tap(item));

        return Open("ItemInfoButton", MergeWindowType.MergeChainWindow);
    }

    bool LookIntoTheCauldron()
    {
        if (!Open("LevelButton", CauldronWindowType.CauldronWindow))
            return false;

        var window = game.TopWindow!;
        if (Find(window.Object, "CravingTab") is { } cravings && game.CanReach(cravings))
        {
            Act(() => game.Click(cravings));
            game.Settle();
            AskAnInfoButton(window, InformationWindowType.HintWithImage);
        }

        return true;
    }

    bool LookAtMergeBonuses()
    {
        if (!Open("MergeBonusButton", MergeBonusesWindowType.QuestsWindow))
            return false;

        AskAnInfoButton(game.TopWindow!, InformationWindowType.HintWithText);
        return true;
    }

    bool LookIntoTheStorage()
    {
        if (!Open("MainStorageButton", MergeWindowType.MergeInventoryWindow))
            return false;

        // The slot for sale asks before it takes the gems; the player only wants to know the price.
        var window = game.TopWindow!;
        var forSale = window.Object.FindAllBelow<StoreSlotView>().FirstOrDefault(slot => slot.buyGroup.ActiveInHierarchy);
        if (forSale != null)
        {
            game.ScrollIntoView(forSale._slotBtn.Object);
            if (Open(forSale._slotBtn.Object, ShopWindowType.InventorySlotPurchaseConfirm))
                Act(() => game.CloseWindow());
        }

        // The storage's window leads to the cage's, in its place.
        if (game.TopWindow == window && Find(window.Object, "OtherStoreButton") is { } cage)
            Open(cage, MergeWindowType.MergeCageWindow);

        return true;
    }

    bool LookAtSources()
    {
        if (!Open("SourcesButton", SourceWindowType.SourcesShop))
            return false;

        var window = game.TopWindow!;
        var build = window.Object.FindAllBelow<Button>().FirstOrDefault(button => button.Name == "BuildButton" && button.CanBeUsed
            && button.Object.ActiveInHierarchy);
        if (build != null)
        {
            game.ScrollIntoView(build.Object);
            if (Open(build.Object, SourceWindowType.BuildSourceConfirm))
                Act(() => game.CloseWindow());
        }

        return true;
    }

    bool LookAtAnEmptyBottle()
    {
        // A bottle that runs dry draws the eye; late in the campaign, one that has never been looked into does too, once it is not full.
        bool curious = !windowsMet.Contains(ManaWindowType.ManaWindow) && game.Quests.CurrentChapter() >= CuriousAboutBottlesFrom;
        var empty = Bottles.Where(type => game.Wallet.GetResource(type)!.isAvailable && (game.Wallet.GetAmount(type) < SmallestTap(type)
                || (curious && game.Wallet.GetResource(type)!.FreeCapacity > 0)))
            .Select(type => game.Hud(Enum.Parse<HUDType>(type.ToString())).FindChild("ManaRefill"))
            .FirstOrDefault(refill => refill != null && game.CanReach(refill));
        if (empty is null || !Open(empty, ManaWindowType.ManaWindow))
            return false;

        // The gems' price is asked about, and the question answered no.
        if (Find(game.TopWindow!.Object, "GemsRefillButton") is { } gems && Open(gems, MergeWindowType.NotEnoughManaWindow))
            Act(() => game.CloseWindow());

        return true;
    }

    bool LookAroundTheShop()
    {
        // The skins come later than the rest of the shop, and are worth a visit of their own once they do.
        bool news = !windowsMet.Contains(MergeWindowType.ContainerInfoWindow) || !windowsMet.Contains(ShopWindowType.PremiumShopPurchaseConfirm)
            || (game.Shop.IsSkinTabUnlocked && !windowsMet.Contains(MergeWindowType.BastetInfoWindow))
            || (game.Shop.IsSkinTabUnlocked && !windowsMet.Contains(ShopWindowType.PremiumSkinEquip) && SkinToBuy() != null);
        if (!news || !game.Shop.IsFeatureUnlocked || Scenes.FindFirst<PremiumShopButton>() is not { } shopButton
            || !Open(shopButton.unlockedState, BankWindowType.BankWindow))
            return false;

        var shop = game.TopWindow!;
        if (!windowsMet.Contains(MergeWindowType.ContainerInfoWindow) && Turn(shop, PageCategory.Boosters)
            && shop.Object.FindAllBelow<PremiumShopContainerViewer>().FirstOrDefault(card => card.Object.ActiveInHierarchy) is { } container
            && Find(container.Object, "InfoButton") is { } info)
        {
            game.ScrollIntoView(info);
            if (Open(info, MergeWindowType.ContainerInfoWindow))
                Act(() => game.CloseWindow());
        }

        // The Bastet's block sends the player to her own window, and the shop closes behind it.
        if (!windowsMet.Contains(MergeWindowType.BastetInfoWindow) && game.Shop.IsSkinTabUnlocked && Turn(shop, PageCategory.Skins)
            && shop.Object.FindAllBelow<PremiumShopSkinsSpawner>().FirstOrDefault(block => block.type == SkinItemType.Bastet) is { } cats
            && Find(cats.Object, "ManageButton") is { } manage)
        {
            game.ScrollIntoView(manage);
            Open(manage, MergeWindowType.BastetInfoWindow);
            return true;
        }

        // With gems to spare, late in the campaign, the player treats themselves to an outfit.
        if (!windowsMet.Contains(ShopWindowType.PremiumSkinEquip) && SkinToBuy() is { } skin && Turn(shop, PageCategory.Skins)
            && shop.Object.FindAllBelow<PremiumShopSkinViewer>().FirstOrDefault(card => card.Object.ActiveInHierarchy
                && card.name.Text == skin.nameTerm.GetLocalized()) is { } outfit && Find(outfit.Object, "BuyButton") is { } buy)
        {
            game.ScrollIntoView(buy);
            if (Open(buy, ShopWindowType.PremiumShopPurchaseConfirm))
            {
                Act(() => game.Click(((PurchaseConfirmationWindow)game.TopWindow!).confirmButton));
                if (Arrived(ShopWindowType.PremiumSkinEquip))
                    Act(() => game.Click(((SkinEquipWindow)game.TopWindow!).confirmButton));
            }

            return true;
        }

        Turn(shop, PageCategory.DailyDeals);
        // A good for coins or gems asks before it is bought; the player looks at the question and keeps the money.
        var good = game.Shop.Settings.Pages.SelectMany(page => page.groups)
            .Where(group => Goods(group).ToList() is [_, ..] goods
                && goods.TrueForAll(item => item is { priceCategory: not PriceCategory.RealMoney, exchange.HasRequires: true }))
            .Select(group => shop.Object.FindChild(group.Name, includeInactive: false))
            .Select(block => block is null ? null : Find(block, "BuyButton")).FirstOrDefault(button => button != null);
        if (good != null)
        {
            game.ScrollIntoView(good);
            if (Open(good, ShopWindowType.PremiumShopPurchaseConfirm))
                Act(() => game.CloseWindow());
        }

        return true;
    }

    /// <summary>The cheapest outfit for gems that leaves plenty of them in the purse.</summary>
    SkinSettings? SkinToBuy() => SkinsSettings.Instance.skins.Values.SelectMany(kind => kind)
        .Select(skin => (skin, price: skin.exchange?.requires is [ResourceQuestElement { type: GameResourceType.Gems } gems] ? gems.amount : 0))
        .Where(offer => offer.price > 0 && game.Wallet.GetAmount(GameResourceType.Gems) >= offer.price + GemsToSpare)
        .OrderBy(offer => offer.price).Select(offer => offer.skin).FirstOrDefault();

    bool Turn(UIWindow shop, PageCategory page)
    {
        if (game.TopWindow != shop || Find(shop.Object, $"{page}Tab") is not { } tab || !game.CanReach(tab))
            return false;

        Act(() => game.Click(tab));
        game.Settle();
        return game.TopWindow == shop;
    }

    static IEnumerable<PremiumShopItem?> Goods(PremiumShopGroup group) =>
        group.items.Concat(group.lootBoxes.Select(box => box.currentItem)).Concat(group.boosters.Select(booster => booster.item));

    bool AskTheMimic() => TapCover(cover => cover.settings.destroyType == DestroyType.ByBoughtGoodHard, MimicWindowType.GreedyMimicWindow);

    bool AskTheMerchant() => TapCover(IsMerchant, MerchantWindowType.MerchantWindow);

    static bool IsMerchant(MergeCoverBaseBehaviour cover) => cover.settings.destroyType == DestroyType.ByBoughtGood;

    /// <summary>
    /// When the chapter asks for nothing but a trade and the merchant has called as often as he does in a day, the player comes back
    /// once the day has turned rather than play on for nothing.
    /// </summary>
    bool WaitForTheMerchant()
    {
        var states = game.Quests.GetCurrentQuestsStates();
        var quests = game.Quests.CurrentMainQuest.smallQuests;
        var open = quests.Where((_, index) => states[index] == QuestStateTX.Open).ToList();
        if (open.Count == 0 || !open.All(quest => quest.type == QuestTypeTX.MakeTrades) || game.TopWindow != null)
            return false;

        bool called = game.Board.GetItems().Exists(item => item.AsItem() is { } found && found.covers.Count > 0 && IsMerchant(found.covers[^1]));
        bool comesAgainToday = game.Get<MergeBonusesManager>().GetAvaibleSlots().Exists(slot => slot.status != MergeBonusStatus.DayLimitAchived
            && slot.config.goal.mimicModel?.GetSettings<MergeCoverBaseSettings>()?.destroyType == DestroyType.ByBoughtGood);
        if (called || comesAgainToday)
            return false;

        var span = TimeSpan.FromSeconds(DailyReset.SecondsLeft + 60);
        Wait(span);
        NoteWait("the merchant's next day", span);
        return true;
    }

    /// <summary>
    /// The merchant holds his cell until a good is bought from him, so the player buys the cheapest one that leaves gold to spare.
    /// The question before the purchase is met on the way.
    /// </summary>
    bool TradeWithTheMerchant()
    {
        var merchant = game.Board.GetItems().Find(item => item.AsItem() is { IsDragging: false } found && found.covers.Count > 0
            && IsMerchant(found.covers[^1]));
        var offer = game.Get<MerchantManager>().GetMerchantItems;
        if (merchant is null || (offer != null && !offer.Exists(CanSpare)))
            return false;

        TapToAct(merchant);
        if (!Arrived(MerchantWindowType.MerchantWindow))
            return true;

        var window = game.TopWindow!;
        var goods = game.Get<MerchantManager>().GetMerchantItems ?? [];
        var cards = window.Object.FindAllBelow<MerchantLootBoxViewer>().Where(card => card.Object.ActiveInHierarchy).ToList();
        var cheapest = goods.Select((good, index) => (good, index)).Where(offer => offer.index < cards.Count && CanSpare(offer.good))
            .OrderBy(offer => offer.good.exchange.GetFirstRequire!.amount).Select(offer => cards[offer.index]).FirstOrDefault();
        if (cheapest is null || Find(cheapest.Object, "BuyButton") is not { } buy)
            return true;

        game.ScrollIntoView(buy);
        if (Open(buy, ShopWindowType.MerchantPurchaseConfirm))
            Act(() => game.Click(((PurchaseConfirmationWindow)game.TopWindow!).confirmButton));

        return true;
    }

    bool LookAtAnOfferOnTheBoard()
    {
        var offer = game.Board.GetItems().Find(item => item.AsItem() is { IsCovered: false, IsDragging: false }
            && item.GetBehaviour<MergeItemPromotionBehaviour>() != null && item.model.customInfoWindowType?.Value is { } window
            && !windowsMet.Contains(window));
        if (offer is null)
            return false;

        TapToAct(offer);
        return Arrived(offer.model.customInfoWindowType!.Value);
    }

    /// <summary>
    /// Drags towards the cauldron something worth more than two levels, which the cauldron warns about; the player keeps it. Only an
    /// item whose worth is sure to bring the warning is tried, so that nothing is fused by mistake.
    /// </summary>
    /// <summary>
    /// An item worth more experience than the next level can hold goes to the cauldron as soon as it turns up, as a player would try
    /// it, and the warning is answered no; it is not offered again if the cauldron does not ask.
    /// </summary>
    bool OfferTooMuchExperience()
    {
        if (windowsMet.Contains(FusionWindowType.ExperienceFusionWarning) || game.TopWindow != null)
            return false;

        var experience = game.Wallet.Experience;
        if (experience.IsReachedMaxLevel || !game.Cauldron.Object.ActiveInHierarchy)
            return false;

        // Worked out as the cauldron works it out: the item's bonus, scaled by the player's stats and then by the item's own.
        var stats = game.Get<StatsManager>();
        int Worth(EntityInstance item)
        {
            int amount = (int)MathF.Round(stats.CalculateTotalValue(PlayerStatType.Experience, item.AsItem().BonusFusion));
            return item.GetBehaviour<AppliedStatsModifiersBehaviour>()?.CalculateFusion(GameResourceType.Experience, amount) ?? amount;
        }

        var item = game.Board.GetItems().Find(item => item.AsItem() is { IsCovered: false, IsDragging: false, AllowFusion: true, AllowDrag: true } found
            && found.settings.currencyFusion == GameResourceType.Experience && item.GetBehaviour<MergeItemSpawnerBaseBehaviour>() is null
            && !stubborn.Contains(item) && Worth(item) >= 2 * experience.Capacity);
        if (item is null)
            return false;

        Act(() => game.Feed(item));
        if (!Arrived(FusionWindowType.ExperienceFusionWarning))
        {
            // A fifth stage asks first whether it is to be boiled at all; the player keeps it.
            if (game.TopWindow?.type == FusionWindowType.FusionWarning)
                LeaveWindows();

            stubborn.Add(item);
            return false;
        }

        LeaveWindows();
        return true;
    }

    bool CanSpare(PremiumShopItem good) => good.exchange.GetFirstRequire is ResourceQuestElement { type: GameResourceType.Gold } price
        && game.Wallet.GetAmount(GameResourceType.Gold) >= price.amount + GoldToSpare;

    bool TapCover(Func<MergeCoverBaseBehaviour, bool> kind, MultiEnum window)
    {
        var item = game.Board.GetItems().Find(item => item.AsItem() is { IsDragging: false } found && found.covers.Count > 0
            && kind(found.covers[^1]));
        if (item is null)
            return false;

        TapToAct(item);
        return Arrived(window);
    }

    /// <summary>Asks the info buttons of a window, a few at most, until one opens the answer, and closes what each opens.</summary>
    void AskAnInfoButton(UIWindow window, MultiEnum answer)
    {
        var infos = window.Object.FindAllBelow<Button>().Where(button => button.Name == "InfoButton" && button.CanBeUsed
            && button.Object.ActiveInHierarchy).Select(button => button.Object).Take(4).ToList();
        foreach (var info in infos)
        {
            if (windowsMet.Contains(answer) || game.TopWindow != window)
                return;

            game.ScrollIntoView(info);
            if (!game.CanReach(info))
                continue;

            Act(() => game.Click(info));
            Arrived(answer);
            if (game.TopWindow is { } opened && opened != window)
            {
                Arrived(opened.type);
                if (opened.closeButtons.Exists(button => button.CanBeUsed && game.CanReach(button)))
                    Act(() => game.CloseWindow());
            }
        }
    }

    bool Open(string name, MultiEnum window) =>
        Scenes.Roots.SelectMany(ActiveBelow).FirstOrDefault(found => found.Name == name && game.CanReach(found)) is { } target
        && Open(target, window);

    bool Open(SceneObject target, MultiEnum window)
    {
        if (!game.CanReach(target))
            return false;

        Act(() => game.Click(target));
        return Arrived(window);
    }

    /// <summary>Whether the window is now on top; the first time it is, it is pictured.</summary>
    bool Arrived(MultiEnum window)
    {
        game.Settle();
        if (game.TopWindow?.type != window)
            return false;

        if (pictures != null && pictured.Add(window))
            game.Picture(Path.Combine(pictures, $"window-{window}.png"));

        return true;
    }

    /// <summary>Closes what the visit left open, the way it came.</summary>
    void LeaveWindows()
    {
        for (int closed = 0; closed < MostWindowsInAVisit && game.TopWindow is { } window && !game.Tutorials.InProgress; closed++)
        {
            if (!window.closeButtons.Exists(button => button.CanBeUsed && game.CanReach(button)))
                return;

            Act(() => game.CloseWindow());
        }
    }

    /// <summary>
    /// Answers a sheet of the outside services that lies over the game: sits through an advert and takes its reward, and says no to
    /// anything else that the device asks.
    /// </summary>
    bool AnswerSheet()
    {
        var sheet = Scenes.Roots.FirstOrDefault(root => root is { Name: ServiceSheets.RootName, ActiveInHierarchy: true });
        if (sheet is null)
            return false;

        var answer = new[] { "Claim", "Refuse" }.Select(name => sheet.FindChild(name, includeInactive: false))
            .FirstOrDefault(found => found != null && game.CanReach(found));
        if (answer is null)
        {
            // The advert's reward can be taken only once it has played to the end.
            game.Seconds(1);
            return true;
        }

        return Act(() => game.Click(answer));
    }

    static SceneObject? Find(SceneObject root, string name) => root.FindChild(name, includeInactive: false);

    /// <summary>Windows open when the game comes to the board, such as the mana gathered while away, count as met.</summary>
    void NoteOpenWindows()
    {
        foreach (var window in Scenes.Roots.SelectMany(ActiveBelow).Select(found => found.Get<UIWindow>()).OfType<UIWindow>())
        {
            if (window.isShowing)
                windowsMet.Add(window.type);
        }
    }
}
