namespace Lumvane.Subsystem.UI;

/// <summary>
/// Tells the host that the game is out of sight while its screen is up at full strength, so that the frames behind it, which the
/// start counts, need not wait for the display. The frames of its fade are seen, and keep the display's pace.
/// </summary>
public sealed class CoverPacing : Component
{
    private OpacityGroup? _fade;

    protected override void WhenEnabled() => _fade = Object.Get<OpacityGroup>();

    // After the tweens, so that the first frame of the fade is already paced as a seen one.
    protected override void AfterFrame() => App.IsCovered = _fade is not { Alpha: < 1 };

    protected override void WhenDisabled() => App.IsCovered = false;
}
