namespace Lumvane.Velloran;

/// <summary>
/// Tells the player, once the board shows, which parts of the progress were damaged and started afresh because no sound cloud copy
/// could stand in for them. Each record belongs to a part that the player knows by name; those of no such part are the small things.
/// </summary>
public sealed class ResetRecordsNotice(SaveManager saveManager, ScreensManager screensManager, UIManager uiManager) : ITicked
{
    public const string TitleTerm = "saves/reset/title";
    public const string TextTerm = "saves/reset/text";
    public const string LeadTerm = "saves/reset/lead";

    static readonly Dictionary<string, string> PartByRecord = new()
    {
        [nameof(MergeSaveData)] = "board",
        [nameof(GameResourcesSaveData)] = "wallet",
        [nameof(MainQuestSave)] = "quests",
        [nameof(InventorySave)] = "stores",
        [nameof(CageSave)] = "stores",
        [nameof(SpellbookSaveData)] = "spellbook",
        [nameof(CollectionSave)] = "bestiary",
        [nameof(ChainStateSaveData)] = "bestiary",
        [nameof(MergeDiscoverySaveData)] = "bestiary",
        [nameof(PremiumShopSave)] = "shop",
        [nameof(MerchantItemsSave)] = "shop",
        [nameof(TutorialsSave)] = "lessons",
        [nameof(FlagsSaveData)] = "lessons",
    };

    static readonly string[] PartOrder = ["board", "wallet", "quests", "stores", "spellbook", "bestiary", "shop", "lessons", "other"];

    bool _told;

    /// <summary>The parts of the progress that started afresh, in the order the player is told them, as terms.</summary>
    public static List<string> PartTerms(IEnumerable<string> records) =>
    [
        .. records.Select(record => PartByRecord.GetValueOrDefault(record, "other")).Distinct()
            .OrderBy(part => Array.IndexOf(PartOrder, part)).Select(part => $"saves/part/{part}"),
    ];

    public void Tick()
    {
        if (_told || !saveManager.IsLoaded || screensManager.LoadingScreen is not { Object.Active: false })
            return;

        _told = true;
        if (saveManager.ResetRecords.Count == 0)
            return;

        var parts = string.Join("saves/part/separator".GetLocalized(), PartTerms(saveManager.ResetRecords).Select(term => term.GetLocalized()));
        Log.Info("These records were damaged and started afresh: {0}", string.Join(", ", saveManager.ResetRecords));
        uiManager.Show(
            InformationWindowType.HintWithImage,
            new InformationWindowModel(TitleTerm, TextTerm, Sprite.Find("icons/question"), LeadTerm.GetLocalizedFormat(parts)));
    }
}
