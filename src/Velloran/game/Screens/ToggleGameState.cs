/*
 * Ties a toggle to one gameplay mode in both directions: turning it on asks GameStateController
 * for a switch, and a finished switch to its mode turns it on.
 */
namespace Lumvane.Velloran;

/// <summary>A toggle that switches to a gameplay mode, and turns itself on when the game gets there another way.</summary>
public sealed class ToggleGameState : Toggle
{
    public MultiEnumBinding Type = new();

    [Inject] readonly GameStateController _gameStateController = null!;

    public override void OnPointerClick(PointerEvent pointer)
    {
        // SwitchGame would drop a request made now, leaving the toggle on for a mode that was not
        // entered.
        if (!_gameStateController.Switching)
            base.OnPointerClick(pointer);
    }

    protected override void WhenStarted()
    {
        base.WhenStarted();
        OnValueChanged += HandleValueChanged;
        _gameStateController.OnGameplayChanged += HandleGameplayChanged;
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        OnValueChanged -= HandleValueChanged;
        _gameStateController.OnGameplayChanged -= HandleGameplayChanged;
    }

    void HandleValueChanged(bool isOn)
    {
        // CurrentGameplay has no value until the game starts. The mode check below also keeps
        // HandleGameplayChanged from asking for a switch to the mode already reached.
        bool started = !string.IsNullOrEmpty(_gameStateController.CurrentGameplay.EnumValue);
        if (isOn && started && !_gameStateController.CheckGameplayType(Type))
            _gameStateController.SwitchGame(Type);
    }

    void HandleGameplayChanged()
    {
        if (_gameStateController.CheckGameplayType(Type))
            IsOn = true;
    }
}
