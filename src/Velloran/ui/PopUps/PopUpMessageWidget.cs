namespace Lumvane.Subsystem.UI;

/// <summary>One floating message. It returns to its pool when its animation ends.</summary>
public class PopUpMessageWidget : PoolableBehaviour<PopUpMessageWidget>
{
    public TweenAnimator animator = null!;
    public LocalizedText message = null!;
    public Label messageText = null!;

    public void Show(string term, Color color)
    {
        message.SetTerm(term);
        messageText.Color = color;
        animator.PlayThen(() => pool?.Free(this));
    }
}
