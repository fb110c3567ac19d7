namespace Lumvane.General.Tutorials;

/// <summary>The hint on the main screen. It comes after a second and goes at once.</summary>
public sealed class HintView : Component
{
    const float ShowDelay = 1;

    public Label desc = null!;
    public Image bg = null!;

    [Inject] readonly HintManager _hintManager = null!;

    /// <summary>A strip that lies along the board's top edge.</summary>
    public static HintView Build()
    {
        var view = new HintView
        {
            desc = Kit.Outlined("tutorial/hint", Theme.LabelSize).Colored(Theme.CreamText).Stretched(20, 0, 20, 2),
            bg = new Image { Sprite = Surfaces.Pill(Theme.Dusk), BlocksPointer = false },
        };
        view.desc.Enabled = view.bg.Enabled = false;
        return view.Named("Hint").Sized(700, 46).With(view.bg).Holding(view.desc);
    }

    public void Init() => _hintManager.OnHintShow += Refresh;

    /// <summary>A hide leaves a show that is on its way alone: the hint then comes back when its second is over.</summary>
    public void Refresh(bool needShow)
    {
        if (needShow)
            StartRoutine(ShowLater());
        else
            desc.Enabled = bg.Enabled = false;
    }

    protected override void WhenDestroyed() => _hintManager.OnHintShow -= Refresh;

    IEnumerator<Wait> ShowLater()
    {
        yield return Wait.Seconds(ShowDelay);
        desc.Enabled = bg.Enabled = true;
    }
}
