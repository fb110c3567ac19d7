/*
 * Writes the remaining time of the bound group into a label when the model is set, when the widget
 * is enabled, and on each second tick while it stays enabled.
 */
namespace Lumvane.Subsystem.Model;

/// <summary>Counts down to a group's restock.</summary>
public sealed class BankGroupWidget : Component, IExternalMVVMWidget
{
    public Label timerText = null!;

    private BankGroup? _groupModel;

    public void SetModel(object? model)
    {
        _groupModel = model as BankGroup;
        UpdateTimer();
    }

    protected override void WhenEnabled()
    {
        EngineEventProvider.OnSecondTick += UpdateTimer;
        UpdateTimer();
    }

    protected override void WhenDisabled() => EngineEventProvider.OnSecondTick -= UpdateTimer;

    /// <summary>
    /// A group without a timer, or no group, clears the text.
    /// </summary>
    private void UpdateTimer() => timerText.Text = _groupModel?.timer is { } timer ? TimerFormat.Short(timer.RemainsTicks) : "";
}
