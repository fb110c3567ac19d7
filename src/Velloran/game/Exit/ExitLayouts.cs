/*
 * Builds the exit dialog and gives its window the three questions from which Show picks at each
 * opening.
 */
namespace Lumvane.Velloran;

static class ExitLayouts
{
    [Template("ExitWindow")]
    static ExitGameWindow Exit() => Kit.Dialog<ExitGameWindow>("exit/title", window =>
    {
        (window.questionTerm, window.unsavedTerm, window.unwrittenTerm) = ("exit/question", "exit/question-unsaved", "exit/question-unwritten");
        // Only the leaving button becomes confirmButton; the staying one just closes the window.
        // The paragraph's own term is replaced in Show.
        return Kit.Column(
            Kit.Surface(Surfaces.Showcase(Theme.Magic), CatPortrait.Icon(280)).Fixed(-1, 300).Wide(),
            window.question = Kit.Paragraph("exit/question"),
            Kit.Row(
                Kit.Button("exit/stay", Theme.Confirm).Closes(window),
                window.confirmButton = Kit.Button("exit/confirm", Theme.Alert)));
    });
}
