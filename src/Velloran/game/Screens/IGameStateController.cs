namespace Lumvane.Velloran;

/// <summary>Knows which gameplay mode is on screen, and switches to another.</summary>
public interface IGameStateController
{
    /// <summary>Equal to no mode until the game has started.</summary>
    MultiEnum CurrentGameplay { get; }

    event Action? OnGameplayChanged;

    bool CheckGameplayType(MultiEnum type);

    /// <summary>A request made during another switch is dropped, and its callback is never called.</summary>
    void SwitchGame(MultiEnum state, Action? callback = null);
}
