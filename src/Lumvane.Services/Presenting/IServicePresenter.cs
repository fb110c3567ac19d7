namespace Lumvane.Services;

/// <summary>
/// Shows inside the game's window what a phone would show on top of the game. Neither a sheet nor the advert may let a press through,
/// and each task must end, also when its view is destroyed.
/// </summary>
public interface IServicePresenter
{
    /// <summary>
    /// Shows a small sheet; true when the player agrees, false when they refuse, and null when the sheet went away unanswered, as when
    /// the game is closed meanwhile. The consent sheet comes as early as the first scene.
    /// </summary>
    Task<bool?> Ask(ServicePrompt prompt);

    /// <summary>Shows the full-screen house advert until it is closed; true when its countdown had run out by then.</summary>
    /// <param name="seconds">The length of the countdown.</param>
    /// <param name="onClicked">To be called for a press on the advert itself.</param>
    Task<bool> ShowAdvert(float seconds, Action onClicked);
}
