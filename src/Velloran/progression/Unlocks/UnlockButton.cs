namespace Lumvane.Velloran.Progression;

/// <summary>A button with a locked and an unlocked look. Tapping the locked one tells the player what opens it.</summary>
public class UnlockButton : Component
{
    public SceneObject lockedState = null!;
    public SceneObject unlockedState = null!;
    public ShowNotification lockedNotification = null!;

    public void Init(bool isOn, object[] lockedNotificationArgs)
    {
        SwitchState(isOn);
        lockedNotification.SetFormatArgs(lockedNotificationArgs);
    }

    public void SwitchState(bool isOn) => (lockedState.Active, unlockedState.Active) = (!isOn, isOn);
}
