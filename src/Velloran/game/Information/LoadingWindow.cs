namespace Lumvane.Game.Code.InformationWindows;

/// <summary>Covers the screen during a long operation. Only the code that showed it closes it.</summary>
public sealed class LoadingWindow : UIWindow
{
    public override void Show()
    {
        base.Show();
        Refresh();
    }

    void Refresh() => closeStatus = WindowCloseStatus.CANCEL;
}
