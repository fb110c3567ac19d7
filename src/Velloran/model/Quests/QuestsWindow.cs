namespace Lumvane.Subsystem.Model;

/// <summary>A tabbed window of quests that gets out of the way when a reward is claimed.</summary>
public class QuestsWindow : UITabbedWindow
{
    public void CloseOnClaim() => uiManager.CloseAllWindows(clearHUD: false);
}
