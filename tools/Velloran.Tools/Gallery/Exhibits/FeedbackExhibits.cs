/*
 * Brings up the rating, feedback and push windows for the gallery, each in a new game.
 */
namespace Lumvane.Velloran.Tools;

sealed class FeedbackExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new(FeedbackWindowType.RateUsWindow, game =>
        {
            game.Get<RateUsManager>().ShowWindow();
            // Picks the last toggle but one, the fourth of five for example.
            game.Click(game.UntilWindow<RateUsWindow>().rateToggles[^2]);
        }),
        new(FeedbackWindowType.FeedbackWindow, game => game.Get<RateUsManager>().Rate(1)),
        new(PushWindowType.PushConfirm, game => game.Windows.Show(PushWindowType.PushConfirm)),
    ];
}
