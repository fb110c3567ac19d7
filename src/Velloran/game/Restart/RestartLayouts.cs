/*
 * Builds the two restart dialogs and hands each window the parts it works with. The confirmation
 * dialog also receives its two warning terms and its text input, which RestartConfirmationWindow
 * reads when it is shown and when it is confirmed. Both dialogs end in the button row that Answers
 * makes.
 */
namespace Lumvane.Velloran;

/// <summary>The two questions before a restart.</summary>
static class RestartLayouts
{
    [Template("RestartGameWindow")]
    static RestartGameWindow Question() => Kit.Dialog<RestartGameWindow>("restart/title", window => Kit.Column(
        Kit.Surface(Surfaces.Showcase(Theme.Alert), Kit.Icon("items/hourglass", 270)).Fixed(-1, 300).Wide(),
        Kit.Paragraph("restart/question"),
        Answers(window, "common/continue")));

    [Template("RestartConfirmationWindow")]
    static RestartConfirmationWindow Confirmation() => Kit.Dialog<RestartConfirmationWindow>("restart/sure", window =>
    {
        (window._confirmationWarningTerm, window._deletionWarningTerm) = ("restart/wrong-word", "restart/failed");
        return Kit.Column(
            Kit.Banner(Theme.Alert, Kit.Icon("items/bomb", 200), Kit.Outlined("restart/final")),
            Kit.Paragraph("restart/type"),
            window.confirmationText = Kit.Input("restart/placeholder"),
            Answers(window, "restart/erase"));
    });

    /// <summary>
    /// Only cancel is wired here. The other button is stored as the window's confirmButton, and
    /// confirmTerm is its caption's key.
    /// </summary>
    static SceneObject Answers(QuestionWindow window, string confirmTerm) => Kit.Row(
        Kit.Button("common/cancel", Theme.Secondary).Closes(window),
        window.confirmButton = Kit.Button(confirmTerm, Theme.Alert));
}
