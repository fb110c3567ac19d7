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

    /// <summary>Bounces the picture of the open look a few times, as a button does that has just opened.</summary>
    public void DrawTheEye()
    {
        // The open look itself may be a button, which nothing else may scale.
        var picture = unlockedState.FindChild("Icon") ?? unlockedState.Children.FirstOrDefault();
        if (picture == null || !unlockedState.ActiveInHierarchy)
            return;

        Tweens.Kill(picture);
        picture.LocalScale = Vector3.One;
        var bounce = new Sequence();
        for (var i = 0; i < 3; i++)
        {
            bounce.Append(picture.TweenScale(1.3f, 0.16f).Eased(Ease.OutQuad)).Append(picture.TweenScale(1, 0.34f).Eased(Ease.OutBack));
        }
    }
}
