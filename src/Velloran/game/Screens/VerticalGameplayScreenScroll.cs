/*
 * Turns mode switches into vertical slides, and plays a pair of animations around the windows
 * listed in animatedWindowTypes. Switches come from GameStateController and end in GoToItem, which
 * calls done on arrival. Window events come from UIManager and do not move the pages.
 */
namespace Lumvane.Velloran;

/// <summary>Slides up or down to the page of each gameplay mode that is switched to, and makes way for chosen windows.</summary>
public sealed class VerticalGameplayScreenScroll : VerticalScreenScroll
{
    public Dictionary<MultiEnumBinding, AnimationPair> animatedWindowTypes = [];

    GameStateController _gameStateController = null!;
    UIManager _uiManager = null!;

    [Inject]
    public void Construct(GameStateController gameStateController, UIManager uiManager) =>
        (_gameStateController, _uiManager) = (gameStateController, uiManager);

    protected override void WhenStarted()
    {
        base.WhenStarted();
        _gameStateController.OnScreenSwitching += OnScreenSwitching;
        if (animatedWindowTypes.Count > 0)
        {
            _uiManager.OnWindowOpened += OnWindowOpened;
            _uiManager.OnWindowClosed += OnWindowClosed;
        }
    }

    protected override void WhenDestroyed()
    {
        _gameStateController.OnScreenSwitching -= OnScreenSwitching;
        // These may never have been added, and removing an absent handler does nothing.
        _uiManager.OnWindowOpened -= OnWindowOpened;
        _uiManager.OnWindowClosed -= OnWindowClosed;
    }

    void OnScreenSwitching(MultiEnum previous, MultiEnum next, Action done)
    {
        if (PageOf(previous) is not { } from || PageOf(next) is not { } to)
            return;

        // The game starts with a switch from the main page to itself, where nothing is left behind
        // and only the arrival should play.
        if (from != to)
            from.StartSwitchAnimation.Play();

        to.EndSwitchAnimation.Play();
        GoToItem(to, done);
    }

    void OnWindowOpened(UIWindow window) => AnimationsOf(window)?.showAnimator.Play();

    void OnWindowClosed(UIWindow window, WindowCloseStatus status) => AnimationsOf(window)?.hideAnimator.Play();

    /// <summary>
    /// Without a match, FirstOrDefault gives an empty pair whose Value is null, so the callers play
    /// nothing.
    /// </summary>
    AnimationPair? AnimationsOf(UIWindow window) => animatedWindowTypes.FirstOrDefault(entry => entry.Key == window.type).Value;
}
