namespace Lumvane.Subsystem.UI;

/// <summary>
/// The loading bar. It follows <see cref="LoadingProgressManager.Progress"/> at a steady pace and reports how far it has drawn.
/// </summary>
public sealed class ProgressBarWidget : Component
{
    /// <summary>How much of one bar fills in a second.</summary>
    public const float SPEED_PER_BAR = 2;

    /// <summary>Filled one after another.</summary>
    public List<Image> bars = [];
    public Label progressText = null!;

    /// <summary>The term of the label, with {0} for the percentage.</summary>
    public string progressTerm = "";

    private float _percentsPerBar;
    private int _lastUpdatedBar;

    protected override void WhenCreated()
    {
        _percentsPerBar = 1f / bars.Count;
        var takesOver = LoadingProgressManager.Ready && LoadingProgressManager.WidgetProgress > LoadingProgressManager._fakeLoad;
        var filledBars = takesOver ? LoadingProgressManager.WidgetProgress * bars.Count : 0;
        _lastUpdatedBar = Math.Min((int)filledBars, bars.Count - 1);
        for (var i = 0; i < bars.Count; i++)
        {
            bars[i].FillAmount = filledBars - i;
        }

        if (takesOver)
        {
            UpdateText();
        }
    }

    protected override void WhenStarted() => Localizer.OnLocalized += UpdateText;

    protected override void WhenDestroyed() => Localizer.OnLocalized -= UpdateText;

    protected override void EachFrame()
    {
        var step = SPEED_PER_BAR * Clock.Delta;
        var (target, drawn) = (LoadingProgressManager.Progress, LoadingProgressManager.WidgetProgress);
        if (!LoadingProgressManager.Ready || drawn >= 1 || (target <= drawn + step && target < 1))
        {
            return;
        }

        var bar = bars[_lastUpdatedBar];
        bar.FillAmount += step;
        LoadingProgressManager.WidgetProgress = MathF.Min(_percentsPerBar * (_lastUpdatedBar + bar.FillAmount), 1);
        if (bar.FillAmount >= 1 && _lastUpdatedBar + 1 < bars.Count)
        {
            _lastUpdatedBar++;
        }

        UpdateText();
    }

    private void UpdateText() => progressText.Text = progressTerm.GetLocalizedFormat((int)(LoadingProgressManager.WidgetProgress * 100));
}
