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

    public void Refresh(int value)
    {
        this.value = value;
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

    private IEnumerator<Wait> CountUp(int gained)
    {
        for (var i = 0; i < gained; i++)
        {
            value++;
            if (gained > 1)
            {
                Print();
            }

            yield return Wait.Seconds(CountUpSeconds / gained);
            Print();
        }

        yield return Wait.Seconds(LingerSeconds);
        pingPong.Object.Active = false;
        boom.Object.Active = false;
    }

    private void Print() => count?.Text = CounterText.FullRepr(value);
}
