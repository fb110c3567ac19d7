namespace Lumvane.Subsystem.Model;

/// <summary>A mana bottle: its amount, its fill, the countdown to the next drop, and a pop-up for each gift or spend.</summary>
public class RegeneratedResourceHUD : BasicResourceHUD
{
    public Label count = null!;
    public Image progressBar = null!;
    public SceneObject? cooldownRoot;

    /// <summary>Belongs under <see cref="backWithCooldown"/>, the only object that is hidden at the cap.</summary>
    public Label? cooldown;

    public SceneObject? backWithCooldown;
    public SceneObject? backWithoutCooldown;

    /// <summary>Plays the pop-up, whose text is <see cref="amount"/>.</summary>
    public TweenAnimator animator = null!;

    public Label amount = null!;

    private RegeneratedResource? _resource;
    private Timer? _timer;

    public override void Init()
    {
        base.Init();
        _resource = resources.GetResource<RegeneratedResource>(type);
        _resource.OnResourceChanged += Refresh;
        resources.OnResourceChanged += Show;
        Refresh();
    }

    protected override void WhenDestroyed()
    {
        if (_resource is not null)
        {
            _resource.OnResourceChanged -= Refresh;
            resources.OnResourceChanged -= Show;
            Follow(null);
        }
    }

    private void Refresh()
    {
        var mana = _resource!;
        count.Text = Repr(mana.Amount);
        progressBar.FillAmount = mana.fillProgress;
        Follow(mana.timer);
        backWithCooldown?.Active = mana.timer is not null;
        cooldownRoot?.Active = true;
        backWithoutCooldown?.Active = true;
    }

    // The resource drops its timer at the cap and makes a new one below it. Besides each second, the countdown follows the
    // timer's own changes: a restored timer that catches up begins its new period within a frame.
    private void Follow(Timer? timer)
    {
        if (timer == _timer)
        {
            return;
        }

        if (_timer is not null)
        {
            _timer.OnTick -= ShowCountDown;
            _timer.OnChanged -= ShowCountDown;
        }

        _timer = timer;
        if (_timer is not null)
        {
            _timer.OnTick += ShowCountDown;
            _timer.OnChanged += ShowCountDown;
        }

        ShowCountDown();
    }

    private void ShowCountDown()
    {
        if (_timer is not null)
        {
            // A restored timer is overdue until it has caught up.
            cooldown?.Text = TimerFormat.Short(Math.Max(_timer.RemainsTicks, 0));
        }
    }

    private void Show(GameResourceType changed, int total, int delta, string reason, string sourceId)
    {
        if (changed == type)
        {
            amount.Text = (delta > 0 ? "+" : "") + CounterText.FullRepr(delta);
            animator.Play();
        }
    }
}
