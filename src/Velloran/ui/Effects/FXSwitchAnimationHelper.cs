namespace Lumvane.Subsystem.UI;

/// <summary>The selection frame's motion: a switch animation, followed by the idle one.</summary>
public class FXSwitchAnimationHelper : Component
{
    public TweenAnimator selectorIlde = null!;
    public TweenAnimator selectorSwitch = null!;
    public Image shine = null!;

    public void Play()
    {
        HideShine();
        selectorIlde.Play();
    }

    public void Switch()
    {
        HideShine();
        selectorSwitch.OnComplete -= Play;
        selectorSwitch.OnComplete += Play;
        selectorSwitch.Play();
    }

    void HideShine() => shine.Color = Color.White.WithAlpha(0);
}
