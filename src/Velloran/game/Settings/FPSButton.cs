/*
 * Draws the icon and caption from FPSManager.CurrentFPS, once on start and again after a click has
 * stepped the manager on, so a cap must be loaded before the button starts.
 */
namespace Lumvane.Velloran;

/// <summary>Shows the frame-rate cap and steps to the next one.</summary>
public sealed class FPSButton : Component
{
    public Image icon = null!;
    public Label caption = null!;

    [Inject] readonly FPSManager _fpsManager = null!;

    public void SetFPS()
    {
        icon.Sprite = _fpsManager.CurrentFPS.icon;
        caption.Text = CounterText.FullRepr(_fpsManager.CurrentFPS.fps);
    }

    public void OnButtonClick()
    {
        _fpsManager.SetNextFPS();
        SetFPS();
    }

    protected override void WhenStarted() => SetFPS();
}
