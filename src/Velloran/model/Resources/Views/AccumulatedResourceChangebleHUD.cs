namespace Lumvane.Subsystem.Model;

/// <summary>The gem counter that flying gems land on. It shows what it is told, and counts up as they arrive.</summary>
public class AccumulatedResourceChangebleHUD : Component
{
    private const float CountUpSeconds = 0.65f;
    private const float LingerSeconds = 1;

    /// <summary>Where the flights end.</summary>
    public SceneObject finishHelper = null!;

    public TweenAnimator pingPong = null!;
    public Label? count;
    public TweenAnimator? counterTween;
    public Label? addCounte;
    public Particles boom = null!;

    /// <summary>The number on show, which trails the wallet.</summary>
    public int value;

    // Gems that have landed and that a running count-up has yet to show: a refresh that already counts them leaves them out.
    private int owed;

    public void Refresh(int value)
    {
        this.value = value - owed;
        Print();
    }

    public void ShowPingPong(int value)
    {
        pingPong.Object.Active = true;
        pingPong.Play();
        if (IsActive)
        {
            StartRoutine(CountUp(value));
        }
    }

    public void PlayBoomEffect()
    {
        Log.Info("CreateCrystallFX PlayBOOM ");
        boom.Object.Active = true;
    }

    public void Increment(int value, int counter) => Log.Info($"CreateCrystallFX increment {this.value}");

    // Gem i of the gain is due at i / gained of the count-up, and each frame counts all that are due by then, so that the
    // count-up keeps its length at any frame rate and for any gain. A single gem shows only at the end.
    private IEnumerator<Wait> CountUp(int gained)
    {
        var begun = Clock.ExactTime;
        owed += gained;
        if (gained == 1)
        {
            yield return Wait.Seconds(CountUpSeconds);
            value++;
            owed--;
            Print();
        }

        var counted = 0;
        while (gained > 1 && counted < gained)
        {
            var due = Math.Min(gained, (int)((Clock.ExactTime - begun) * gained / CountUpSeconds) + 1);
            value += due - counted;
            owed -= due - counted;
            counted = due;
            Print();
            yield return Wait.Frame;
        }

        // The last gem's share of the count-up is waited out too; with nothing to count there is only the linger.
        var rest = gained > 0 ? Math.Max(0, CountUpSeconds - (float)(Clock.ExactTime - begun)) : 0;
        yield return Wait.Seconds(LingerSeconds + rest);
        pingPong.Object.Active = false;
        boom.Object.Active = false;
    }

    // A hidden counter's count-ups stop with it, and what they owed is in the wallet that the next refresh shows.
    protected override void WhenDisabled() => owed = 0;

    private void Print() => count?.Text = CounterText.FullRepr(value);
}
