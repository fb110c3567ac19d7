namespace Lumvane.Velloran.Shop;

/// <summary>A block of plain goods, which may count down to its group's refresh.</summary>
public abstract class CountdownBlock : ShopBlock
{
    public Label? timer;

    // A refresh gives the group a new timer, so this is the one to let go of.
    private Timer? _followedTimer;

    public void UpdateTimer() => timer!.Text = TimerFormat.Short(_followedTimer!.RemainsTicks);

    protected sealed override void Build()
    {
        timer?.Object.Active = group.haveRefresh;
        if (timer is not null && group is { haveRefresh: true, timer: not null })
        {
            _followedTimer = group.timer;
            _followedTimer.OnTick += UpdateTimer;
            UpdateTimer();
        }

        SetUpGrid();
        AddCards();
        PlayAppearance();
    }

    protected abstract void AddCards();

    protected override void Clear()
    {
        _followedTimer?.OnTick -= UpdateTimer;
        base.Clear();
    }
}
