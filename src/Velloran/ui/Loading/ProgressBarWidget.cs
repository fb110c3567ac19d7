namespace Lumvane.Subsystem.UI;

/// <summary>
/// The loading bar. It follows <see cref="LoadingProgressManager.Progress"/> at a steady pace, never past it, and reports how far it
/// has drawn.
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
        var (target, drawn) = (LoadingProgressManager.Progress, LoadingProgressManager.WidgetProgress);
        if (!LoadingProgressManager.Ready || drawn >= 1 || target <= drawn)
        {
            return;
        }

        // The bar runs at its own pace up to the target and stops on it. Stopping a frame's step short of it would leave each stage
        // that the start awaits with ProgressFilled to the creep, a hundredth a second, for as long as a step is wider than that.
        var bar = bars[_lastUpdatedBar];
        var fill = bar.FillAmount + SPEED_PER_BAR * Clock.Delta;
        var fillAtTarget = target / _percentsPerBar - _lastUpdatedBar;
        var arrives = fill >= fillAtTarget && fillAtTarget <= 1;
        bar.FillAmount = MathF.Min(fill, fillAtTarget);
        LoadingProgressManager.WidgetProgress = arrives ? target : MathF.Min(_percentsPerBar * (_lastUpdatedBar + bar.FillAmount), 1);
        if (bar.FillAmount >= 1 && _lastUpdatedBar + 1 < bars.Count)
        {
            _lastUpdatedBar++;
        }

        UpdateText();
    }

    private void UpdateText() => progressText.Text = progressTerm.GetLocalizedFormat((int)(LoadingProgressManager.WidgetProgress * 100));
}
