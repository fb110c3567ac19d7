/*
 * Registers the main scene's services by calling one method per feature group. A service's place
 * is set twice, by its group's call in InstallBindings and by its line within the group, so moving
 * either one moves its turn. BindInterfacesAndSelfTo makes a service reachable by its own class,
 * as SettingsWindow asks for SoundCoreManager, and by its interfaces, which is how GameStarter can
 * receive lists of IAssetPreloader and IExecutable. AssetsManager is not bound here, since
 * Preloader hands its instance to the scene.
 */
namespace Lumvane.Velloran;

/// <summary>
/// Binds every service of the main scene. The order bears load: services are built in it, their start-up tasks run in it, and
/// their records are loaded and saved in it.
/// </summary>
public sealed class GameInstaller : Installer
{
    /// <summary>
    /// Only the order of these calls counts, not the order in which the methods are written below.
    /// A new group belongs after the groups whose loaded state it relies on.
    /// </summary>
    public override void InstallBindings()
    {
        BindSaves();
        BindUI();
        BindBaseModules();
        BindQuests();
        BindFx();
        BindTutorials();
        BindMerge();
        BindFactories();
        BindRooms();
        BindPremiumShop();
        BindIndication();
        BindUnlock();
        BindPromotions();
        BindCauldron();
        BindStates();
        BindSourcesShop();
        BindSpellbook();
        BindManaRefill();
        BindAds();
        BindAnalytics();
        BindFeedback();
        BindPushManager();
        BindSettings();
        BindSkins();
        BindHints();
        BindExitManager();
    }

    /// <summary>
    /// Saving comes before the services that use it: FPSManager, for one, takes SaveManager in its
    /// constructor and reads its record from it in Load.
    /// </summary>
    void BindSaves()
    {
        BindInterfacesAndSelfTo<SaveManager>();
        BindInterfacesAndSelfTo<AutoSaveManager>();
        BindInterfacesAndSelfTo<CloudAutoSaveManager>();
    }

    void BindUI()
    {
        BindInterfacesAndSelfTo<UIManager>();
        BindInterfacesAndSelfTo<HUDManager>();
        BindInterfacesAndSelfTo<UIBubblesManager>();
    }

    /// <summary>
    /// GameStarter takes ScreensManager and SoundCoreManager by class, for the loading screen and
    /// the first music, so they must stay bound to themselves and not to their interfaces alone.
    /// </summary>
    void BindBaseModules()
    {
        BindInterfacesAndSelfTo<ScreensManager>();
        BindInterfacesAndSelfTo<GameStateController>();
        BindInterfacesAndSelfTo<GlobalTimersManager>();
        BindInterfacesAndSelfTo<PoolsManager>();
        BindInterfacesAndSelfTo<StatsManager>();
        BindInterfacesAndSelfTo<GameResourcesManager>();
        BindInterfacesAndSelfTo<SoundCoreManager>();
    }

    /// <summary>
    /// QuestManager and QuestsManager are two separate classes, each with its own place in the
    /// order.
    /// </summary>
    void BindQuests()
    {
        BindInterfacesAndSelfTo<QuestManager>();
        BindInterfacesAndSelfTo<RequirementsManager>();
        BindInterfacesAndSelfTo<ExchangeManager>();
        BindInterfacesAndSelfTo<QuestsManager>();
        BindInterfacesAndSelfTo<CollectionManager>();
    }

    void BindFx()
    {
        BindInterfacesAndSelfTo<FXManager>();
        BindInterfacesAndSelfTo<FXCollectBonusManager>();
    }

    /// <summary>
    /// GameStarter resolves TutorialsManager by class, to lock the tutorials while the player
    /// answers the notification request.
    /// </summary>
    void BindTutorials()
    {
        BindInterfacesAndSelfTo<TutorialsManager>();
        BindInterfacesAndSelfTo<TutorialUITargetsManager>();
    }

    /// <summary>
    /// The order inside this long group matters as much as that of the groups: InventoryModel and
    /// CageModel are bound near the top, well before InventoryManager and CageManager.
    /// </summary>
    void BindMerge()
    {
        BindInterfacesAndSelfTo<NotificationsManager>();
        BindInterfacesAndSelfTo<InventoryModel>();
        BindInterfacesAndSelfTo<CageModel>();
        BindInterfacesAndSelfTo<InventoryStateManager>();
        BindInterfacesAndSelfTo<ViewItemsManager>();
        BindInterfacesAndSelfTo<MergeViewAnimator>();
        BindInterfacesAndSelfTo<MergeManager>();
        BindInterfacesAndSelfTo<MergeMediator>();
        BindInterfacesAndSelfTo<MergeViewActivationManager>();
        BindInterfacesAndSelfTo<MergeSellItemsManager>();
        BindInterfacesAndSelfTo<MergeItemUIInfoManager>();
        BindInterfacesAndSelfTo<MergeScreenModel>();
        BindInterfacesAndSelfTo<MergeCoreManager>();
        BindInterfacesAndSelfTo<MergeBackgroundManager>();
        BindInterfacesAndSelfTo<BoardsManager>();
        BindInterfacesAndSelfTo<ItemsManager>();
        BindInterfacesAndSelfTo<MergeDragController>();
        BindInterfacesAndSelfTo<MergeDragInput>();
        BindInterfacesAndSelfTo<MergeBoardFXManager>();
        BindInterfacesAndSelfTo<MergeSelectionController>();
        BindInterfacesAndSelfTo<RewardsQueueManager>();
        BindInterfacesAndSelfTo<MergeTipController>();
        BindInterfacesAndSelfTo<MergeDiscoveryManager>();
        BindInterfacesAndSelfTo<InventoryManager>();
        BindInterfacesAndSelfTo<CageManager>();
        BindInterfacesAndSelfTo<MergeBonusesManager>();
        BindInterfacesAndSelfTo<ItemAvailableManager>();
        BindInterfacesAndSelfTo<MerchantManager>();
        BindInterfacesAndSelfTo<GreedyMimicManager>();
    }

    /// <summary>
    /// Bind alone registers the factory under its own class only, so it does not turn up in lists
    /// gathered by interface, such as those of GameStarter.
    /// </summary>
    void BindFactories()
    {
        Bind<BoardCellViewFactory>();
    }

    void BindRooms()
    {
        BindInterfacesAndSelfTo<RoomsManager>();
    }

    void BindPremiumShop()
    {
        BindInterfacesAndSelfTo<PremiumShopManager>();
        BindInterfacesAndSelfTo<GlobalOffersManager>();
        BindInterfacesAndSelfTo<RedirectManager>();
    }

    /// <summary>
    /// The handlers stand above IndicationManager and so take their turn before it; a new handler
    /// keeps to that by going above the last line. The group follows quests and the premium shop
    /// but precedes the cauldron, spellbook, mana and skin groups.
    /// </summary>
    void BindIndication()
    {
        BindInterfacesAndSelfTo<CravingIndicationHandler>();
        BindInterfacesAndSelfTo<LevelsIndicationHandler>();
        BindInterfacesAndSelfTo<ManaShopIndicationHandler>();
        BindInterfacesAndSelfTo<MergeBonusIndicationHandler>();
        BindInterfacesAndSelfTo<SpellbookIndicationHandler>();
        BindInterfacesAndSelfTo<SourceShopIndicationHandler>();
        BindInterfacesAndSelfTo<PremiumShopIndicationHandler>();
        BindInterfacesAndSelfTo<QuestsIndicationHandler>();
        BindInterfacesAndSelfTo<CollectionsIndicationHandler>();
        BindInterfacesAndSelfTo<SkinsIndicationHandler>();
        BindInterfacesAndSelfTo<IndicationManager>();
    }

    void BindUnlock()
    {
        BindInterfacesAndSelfTo<UnlockManager>();
    }

    void BindPromotions()
    {
        BindInterfacesAndSelfTo<PromotionsManager>();
    }

    /// <summary>
    /// CravingIndicationHandler is bound earlier, in BindIndication, so its turn comes before that
    /// of CravingManager.
    /// </summary>
    void BindCauldron()
    {
        BindInterfacesAndSelfTo<CauldronManager>();
        BindInterfacesAndSelfTo<CauldronLevelManager>();
        BindInterfacesAndSelfTo<CravingManager>();
    }

    void BindStates()
    {
        BindInterfacesAndSelfTo<ChainStateManager>();
    }

    void BindSourcesShop()
    {
        BindInterfacesAndSelfTo<SourcesShopManager>();
    }

    void BindSpellbook()
    {
        BindInterfacesAndSelfTo<SpellbookManager>();
    }

    void BindManaRefill()
    {
        BindInterfacesAndSelfTo<ManaRefillManager>();
        BindInterfacesAndSelfTo<OfflineManaManager>();
    }

    void BindAds()
    {
        BindInterfacesAndSelfTo<AdsManager>();
        BindInterfacesAndSelfTo<RVManager>();
    }

    /// <summary>
    /// Quests, tutorials, shops and ads have had their turn before these services get theirs.
    /// PushAnalyticManager, however, is bound ahead of PushNotificationManager.
    /// </summary>
    void BindAnalytics()
    {
        BindInterfacesAndSelfTo<AdsAnalyticManager>();
        BindInterfacesAndSelfTo<UIAnalyticManager>();
        BindInterfacesAndSelfTo<QuestsAnalyticManager>();
        BindInterfacesAndSelfTo<TutorialAnalyticManager>();
        BindInterfacesAndSelfTo<ConnectionAnalyticManager>();
        BindInterfacesAndSelfTo<ShopInteractAnalyticManager>();
        BindInterfacesAndSelfTo<ShopBuyAnalyticManager>();
        BindInterfacesAndSelfTo<NewCreatureAnalyticManager>();
        BindInterfacesAndSelfTo<ToolUpAnalyticManager>();
        BindInterfacesAndSelfTo<ToolBuyAnalyticManager>();
        BindInterfacesAndSelfTo<SoundChangeAnalyticManager>();
        BindInterfacesAndSelfTo<RewardAnalyticManager>();
        BindInterfacesAndSelfTo<ManaAnalyticManager>();
        BindInterfacesAndSelfTo<CurrencyAnalyticManager>();
        BindInterfacesAndSelfTo<PlayTimeAnalyticsManager>();
        BindInterfacesAndSelfTo<PushAnalyticManager>();
        BindInterfacesAndSelfTo<GreedyMimicAnalyticManager>();
    }

    void BindFeedback()
    {
        BindInterfacesAndSelfTo<RateUsManager>();
        BindInterfacesAndSelfTo<FeedbackManager>();
    }

    void BindPushManager()
    {
        BindInterfacesAndSelfTo<PushNotificationManager>();
    }

    /// <summary>
    /// FPSManager applies the stored frame cap in its Load, so the cap takes effect only when this
    /// group's turn to load comes.
    /// </summary>
    void BindSettings()
    {
        BindInterfacesAndSelfTo<FPSManager>();
        BindInterfacesAndSelfTo<VersionMigrationManager>();
    }

    void BindSkins()
    {
        BindInterfacesAndSelfTo<CauldronSkinManager>();
        BindInterfacesAndSelfTo<BastetSkinManager>();
    }

    void BindHints()
    {
        BindInterfacesAndSelfTo<HintManager>();
    }

    /// <summary>
    /// The end of the order: ResetRecordsNotice takes its turn after the other services bound in
    /// this class.
    /// </summary>
    void BindExitManager()
    {
        BindInterfacesAndSelfTo<ExitManager>();
        BindInterfacesAndSelfTo<ResetRecordsNotice>();
    }
}
