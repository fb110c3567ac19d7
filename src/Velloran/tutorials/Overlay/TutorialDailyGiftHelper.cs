namespace Lumvane.General.Tutorials;

/// <summary>Tells the overlay when its object has been scrolled up into view.</summary>
public sealed class TutorialDailyGiftHelper : Component
{
    public bool isVisible;

    /// <summary>Set once the object has been taken off the screen.</summary>
    public bool isInVisible;

    /// <summary>The world height above which the object counts as seen.</summary>
    public float value = -3;

    protected override void EachFrame() => isVisible = Object.Position.Y > value;

    protected override void WhenDisabled() => isInVisible = true;
}
