/*
 * Listens for mode switches from GameStateController and turns each into a slide between two
 * pages. It plays the old page's leaving animation and the new page's arriving one, then passes
 * done to GoToItem.
 */
namespace Lumvane.Velloran;

/// <summary>Slides sideways to the page of each gameplay mode that is switched to.</summary>
public sealed class HorizontalGameplayScreenScroll : HorizontalScreenScroll
{
    GameStateController _gameStateController = null!;

    [Inject]
    public void Construct(GameStateController gameStateController) => _gameStateController = gameStateController;

    protected override void WhenStarted()
    {
        base.WhenStarted();
        _gameStateController.OnScreenSwitching += OnScreenSwitching;
    }

    protected override void WhenDestroyed() => _gameStateController.OnScreenSwitching -= OnScreenSwitching;

    void OnScreenSwitching(MultiEnum previous, MultiEnum next, Action done)
    {
        // A pager that lacks either page leaves the switch, and the call to done, to the one that
        // holds both.
        if (PageOf(previous) is not { } from || PageOf(next) is not { } to)
            return;

        from.StartSwitchAnimation.Play();
        to.EndSwitchAnimation.Play();
        GoToItem(to, done);
    }
}
