/*
 * Builds the two toast templates, which differ only in width, anchor and height on the screen.
 * Both go through Toast, which ties the text, the plate and the two animators to one
 * NotificationsWidget.
 */
namespace Lumvane.Subsystem.UI;

static class ToastLayouts
{
    [Template("SimpleToast")]
    static NotificationsWidget Simple() => Toast(820, Anchor.Center, 470);

    [Template("BottomLongToast")]
    static NotificationsWidget BottomLong() => Toast(1000, Anchor.Bottom, 380);

    /// <summary>
    /// The animators move the plate and not the toast, so NotificationsManager can shift the toast
    /// while they play. It measures the toast's first child, which is this plate.
    /// </summary>
    static NotificationsWidget Toast(float width, Vector2 anchor, float y)
    {
        var text = Kit.Paragraph().Colored(Theme.CreamText);
        var fade = new OpacityGroup();
        var plate = Kit.Surface(Surfaces.Slab(Theme.Dusk, 36, gloss: false), text).Sized(width, 120).Hugging(width: false)
            .With(new ColumnLayout { Padding = new Padding(40, 40, 26, 36) }, fade);
        var toast = new NotificationsWidget
        {
            message = text.Localized(),
            showAnimator = new TweenAnimator().MoveY(plate, -50, 0, Theme.ShowSeconds, Ease.OutBack).Fade(fade, 0, 1, Theme.HideSeconds),
            hideAnimator = new TweenAnimator().MoveY(plate, 0, 40, Theme.HideSeconds).Fade(fade, 1, 0, Theme.HideSeconds),
        };
        plate.Object.Add<Button>().OnClick += toast.InvokeClick;
        return toast.At(anchor, 0, y).Holding(plate).With(toast.showAnimator, toast.hideAnimator);
    }
}
