/*
 * Redraws the level, counter and bar from the wallet's experience whenever its amount or level
 * changes, and when the widget is enabled. It reads the wallet directly, so unlike
 * CauldronLevelHUD it does not wait for flying stars to land.
 */
namespace Lumvane.Velloran.Brewing;

/// <summary>The level and its progress inside a window.</summary>
public sealed class CauldronLevelWidget : Component
{
    /// <summary>
    /// May be left null; Refresh then writes only the counter and the bar.
    /// </summary>
    public Label? level;
    public Label counter = null!;
    public Image progressBar = null!;
    public string lvlTerm = "";
    public string maxTerm = "";

    [Inject] readonly GameResourcesManager _wallet = null!;

    protected override void WhenCreated()
    {
        _wallet.Experience.OnResourceChanged += Refresh;
        _wallet.Experience.OnLevelUp += Refresh;
    }

    // Also catches up with a change of language.
    protected override void WhenEnabled() => Refresh();

    protected override void WhenDestroyed()
    {
        _wallet.Experience.OnResourceChanged -= Refresh;
        _wallet.Experience.OnLevelUp -= Refresh;
    }

    void Refresh()
    {
        var experience = _wallet.Experience;
        bool maxed = experience.IsReachedMaxLevel;
        level?.Text = lvlTerm.GetLocalizedFormat(CounterText.FullRepr(experience.level));
        counter.Text = maxed ? maxTerm.GetLocalized() : $"{experience.AmountRepr}/{CounterText.ShortRepr(experience.Capacity)}";
        progressBar.FillAmount = maxed ? 1 : experience.levelProgress;
    }
}
