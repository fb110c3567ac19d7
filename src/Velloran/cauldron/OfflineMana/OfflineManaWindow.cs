using System.Globalization;
using System.Text;

namespace Lumvane.Velloran.Brewing;

/// <summary>Greets a returning player with the mana that gathered while they were away. Its model is an <see cref="OfflineWindowModel"/>.</summary>
public sealed class OfflineManaWindow : UIWindow
{
    /// <summary>The tutorials keep a button of this name clickable.</summary>
    public const string CloseButtonName = "CloseButtonOfflineMana";

    public OfflineManaRefillLayout manaRefillLayout = null!;
    public Label timeCounter = null!;
    public OfflineManaBottleView[] bottles = [];

    /// <summary>The line under the title, which says what the time away brought.</summary>
    public Label summary = null!;

    [Term] public string gatheredTerm = "mana/offline/text";
    [Term] public string stayedFullTerm = "mana/offline/stayed-full";
    [Term] public string brewingTerm = "mana/offline/brewing";

    [Inject] internal TutorialsManager _tutorialsManager = null!;
    [Inject] internal ManaRefillManager _manaRefillManager = null!;
    [Inject] internal OfflineManaManager _offlineManaManager = null!;
    private OfflineWindowModel? _model;

    // What each bottle's card reads: what the time away brought, and then what the bonus added to it.
    private readonly Dictionary<GameResourceType, int> _shown = [];

    public override void SetModel(IModel? model) => _model = model as OfflineWindowModel;

    // No tutorial starts over the greeting.
    public override void Show()
    {
        base.Show();
        _tutorialsManager.LockBy(this);
        _offlineManaManager.OnAdsManaRefillSuccess -= ShowBonus;
        _offlineManaManager.OnAdsManaRefillSuccess += ShowBonus;
        Refresh();
    }

    // Closing every window hides this one without its close button, and a lock left behind would stop every tutorial.
    public override void Hide(bool instant)
    {
        _tutorialsManager.FreeBy(this);
        _offlineManaManager.OnAdsManaRefillSuccess -= ShowBonus;
        base.Hide(instant);
    }

    /// <summary>Days, hours and minutes, without spaces or leading zeros: "1d2h5m", "1d7m", "0m".</summary>
    public static string FormatAbsence(TimeSpan passed)
    {
        var text = new StringBuilder();
        if (passed.Days > 0)
        {
            text.Append(CultureInfo.InvariantCulture, $"{passed.Days}d");
        }

        if (passed.Hours > 0)
        {
            text.Append(CultureInfo.InvariantCulture, $"{passed.Hours}h");
        }

        return text.Append(CultureInfo.InvariantCulture, $"{Math.Max(passed.Minutes, 0)}m").ToString();
    }

    private void Refresh()
    {
        if (_model is null)
        {
            return;
        }

        timeCounter.Text = FormatAbsence(_model.PassedTime);
        _shown.Clear();
        foreach (var bottle in bottles)
        {
            _shown[bottle.manaType] = _model.ManaState.GetValueOrDefault(bottle.manaType);
            bottle.SetRestoredManaCount(_shown[bottle.manaType]);
        }

        // The row of the bonus gives its room back when there is no bonus to offer, so that no hole is left above the button.
        manaRefillLayout.Object.Active = true;
        manaRefillLayout.SetModel(_model.ManaState);
        manaRefillLayout.Object.Active = manaRefillLayout.refillPanel.Active;
        summary.Localized().SetTerm(SummaryTerm(_model.ManaState));
    }

    // The bonus pours into the bottles, and their cards add it to what they read, so that they tell all that came.
    private void ShowBonus(Quest exchange, string reason)
    {
        foreach (var reward in exchange.rewards.OfType<ResourceQuestElement>())
        {
            foreach (var bottle in bottles.Where(bottle => bottle.manaType == reward.type))
            {
                _shown[reward.type] = _shown.GetValueOrDefault(reward.type) + reward.amount;
                bottle.SetRestoredManaCount(_shown[reward.type]);
            }
        }
    }

    // Only the bottles on show count: a shut one neither gathers nor fills.
    private string SummaryTerm(IReadOnlyDictionary<GameResourceType, int> gained)
    {
        var shown = bottles.Where(bottle => _manaRefillManager.IsManaBottleOpened(bottle.manaType)).ToList();
        if (shown.Any(bottle => gained.GetValueOrDefault(bottle.manaType) > 0))
        {
            return gatheredTerm;
        }

        return shown.Count > 0 && shown.All(bottle => bottle.IsFull) ? stayedFullTerm : brewingTerm;
    }
}
