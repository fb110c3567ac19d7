namespace Lumvane.Subsystem.UI;

/// <summary>Makes a button open a window at one of its tabs.</summary>
public class OpenTabWindowBtn : OpenWindowBtn
{
    public int tabIndex;

    protected override void HandleClick() => _uiManager.Show(windowType, null, tabIndex, 0);
}
