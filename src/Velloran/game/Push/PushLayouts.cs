/*
 * Registers the template for the dialog that asks for permission to notify. The callback sets the
 * window's title, terms, icon, description and button while it builds the column, so the window
 * holds its controls once the layout is returned.
 */
namespace Lumvane.Velloran;

static class PushLayouts
{
    [Template("PushConfirm")]
    static PushWindow Confirmation() => Kit.Dialog<PushWindow>(null, window =>
    {
        (window.title, window.titleTerm, window.descriptionTerm) = (Kit.TitleOf(window), "push/confirm/title", "push/confirm/text");
        return Kit.Column(
            Kit.Surface(
                Surfaces.Showcase(Theme.Secondary),
                Kit.Icon("icons/mana-blue", 170).At(Anchor.Center, -250, -30),
                Kit.Icon("items/chest-01", 210).At(Anchor.Center, 250, -20),
                window.icon = Kit.Icon("icons/bell", 260).At(Anchor.Center)).Fixed(-1, 320).Wide(),
            window.descirtion = Kit.Paragraph(),
            window.confirmButton = Kit.Button("push/confirm/allow", Theme.Confirm, 460).Named("AllowButton"));
    });
}
