namespace Lumvane.General.Tutorials;

/// <summary>A line of advice on a plate.</summary>
public class TutorialTextTooltip : Component
{
    public Label Text = null!;
    public TweenAnimator? ShowAnimator;

    public void ShowText(string text)
    {
        Text.Text = text;
        ShowAnimator?.Play();
    }

    public void Stop() => ShowAnimator?.Stop();
}
