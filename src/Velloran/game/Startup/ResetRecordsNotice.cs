namespace Lumvane.Velloran;

/// <summary>
/// Tells the player, as the board first shows, which parts of the progress were damaged and started afresh because no sound cloud
/// copy could stand in for them. Each record belongs to a part that the player knows by name; those of no such part are the small
/// things. No lesson starts over the window, as none does over the welcome back.
/// </summary>
public sealed class ResetRecordsNotice : IExecutable, IDisposable
{
    readonly SaveManager saveManager;
    readonly UIManager uiManager;
    readonly TutorialsManager tutorials;

    // Which records start afresh is known only once they are loaded, and a lesson may begin before that; so none begins until the
    // last task of the start has told the player, or found nothing to tell.
    public ResetRecordsNotice(SaveManager saveManager, UIManager uiManager, TutorialsManager tutorials)
    {
        (this.saveManager, this.uiManager, this.tutorials) = (saveManager, uiManager, tutorials);
        tutorials.LockBy(this);
    }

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

    // The window shows the first part that started afresh, as the HUD pictures it.
    static readonly Dictionary<string, string> IconByPart = new()
    {
        ["board"] = "icons/board",
        ["wallet"] = "icons/gold",
        ["quests"] = "icons/quests",
        ["stores"] = "icons/storage",
        ["spellbook"] = "icons/spellbook",
        ["bestiary"] = "icons/collection",
        ["shop"] = "icons/shop",
        ["lessons"] = "icons/hand",
        ["other"] = "icons/settings",
    };

    /// <summary>The picture of the window: that of the first part the player is told of.</summary>
    public static string IconOf(IEnumerable<string> records) => IconByPart[PartTerms(records)[0]["saves/part/".Length..]];

    /// <summary>The parts of the progress that started afresh, in the order the player is told them, as terms.</summary>
    public static List<string> PartTerms(IEnumerable<string> records) =>
    [
        .. records.Select(record => PartByRecord.GetValueOrDefault(record, "other")).Distinct()
            .OrderBy(part => Array.IndexOf(PartOrder, part)).Select(part => $"saves/part/{part}"),
    ];

    // The last task of the start: the window stands behind the loading screen, and is the first thing seen when it lifts.
    public ITask Execute() => new ActionTask(Tell);

    public void Dispose()
    {
        uiManager.OnWindowClosed -= WhenClosed;
        tutorials.FreeBy(this);
    }

    void Tell()
    {
        if (saveManager.ResetRecords.Count == 0)
        {
            LetLessonsBegin();
            return;
        }

        var parts = string.Join("saves/part/separator".GetLocalized(), PartTerms(saveManager.ResetRecords).Select(term => term.GetLocalized()));
        Log.Info("These records were damaged and started afresh: {0}", string.Join(", ", saveManager.ResetRecords));
        uiManager.OnWindowClosed += WhenClosed;
        uiManager.Show(
            InformationWindowType.HintWithImage,
            new InformationWindowModel(TitleTerm, TextTerm, Sprite.Find(IconOf(saveManager.ResetRecords)), LeadTerm.GetLocalizedFormat(parts)));
    }

    void WhenClosed(UIWindow window, WindowCloseStatus status)
    {
        if (window.type != InformationWindowType.HintWithImage)
            return;

        uiManager.OnWindowClosed -= WhenClosed;
        LetLessonsBegin();
    }

    void LetLessonsBegin()
    {
        tutorials.FreeBy(this);
        tutorials.TryStartIfRunning();
    }
}
