/*
 * Builds the dialog that DropperBonusConfirmationWindow drives, and hands it the labels and terms
 * that its Show turns into text.
 */
namespace Lumvane.Velloran;

static class DropperWarningLayouts
{
    [Template("DropperBonusWarningWindow")]
    static DropperBonusConfirmationWindow Warning() => Kit.Dialog<DropperBonusConfirmationWindow>(null, window =>
    {
        // These three are stems: with no free cell Show appends "-none", so each needs a second
        // entry, such as dropper-warning/header-none.
        window._headerWarningTerm = "dropper-warning/header";
        window._labelWarningTerm = "dropper-warning/label";
        window._confirmationWarningTerm = "dropper-warning/question";
        window.headerText = Kit.TitleOf(window);
        return Kit.Column(
            Kit.Banner(Theme.Gold, Kit.Icon("items/rooster", 230), window.labelText = Kit.Outlined()).Fixed(-1, 260),
            window.confirmationText = Kit.Paragraph(),
            Kit.Row(
                Kit.Button("common/cancel", Theme.Secondary).Closes(window),
                window.confirmButton = Kit.Button("common/yes", Theme.Confirm)));
    });
}
