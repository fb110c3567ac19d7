namespace Lumvane.General.Tutorials;

/// <summary>A plain overlay step that closes every window as it ends. It leaves the HUD's state alone.</summary>
public sealed class CloseAllWindowOnEndActivity : TutorialViewActivity
{
    [Inject, NonSerialized] readonly UIManager _uIManager = null!;

    public override void End()
    {
        base.End();
        _uIManager.CloseAllWindows(clearHUD: false);
    }
}
