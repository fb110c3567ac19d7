namespace Lumvane.Game.Code.InformationWindows;

/// <summary>A hint with a picture and a number.</summary>
public sealed class CounterInformationWindow : ImageInformationWindow
{
    public Label counter = null!;

    protected override void Refresh()
    {
        base.Refresh();
        counter.Text = $"{_informationWindowModel?.Counter}";
    }
}
