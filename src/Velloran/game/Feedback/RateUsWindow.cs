namespace Lumvane.Velloran;

/// <summary>Lets the player give stars. It opens on the highest rating.</summary>
public sealed class RateUsWindow : UIWindow
{
    /// <summary>From one star upwards; one of them is on.</summary>
    public Toggle[] rateToggles = [];
    public Toggle dontAskToggles = null!;
    public Button confirmButton = null!;

    [Inject] readonly RateUsManager _rateUsManager = null!;

    public override void Show()
    {
        base.Show();
        Refresh();
    }

    public void Refresh()
    {
        closeStatus = WindowCloseStatus.CANCEL;
        rateToggles[^1].IsOn = true;
        confirmButton.OnClick -= Confirm;
        confirmButton.OnClick += Confirm;
        dontAskToggles.OnValueChanged -= SetDontAsk;
        dontAskToggles.OnValueChanged += SetDontAsk;
    }

    public void SetDontAsk(bool value) => _rateUsManager.SetDontAsk(value);

    public void Confirm()
    {
        closeStatus = WindowCloseStatus.CONFIRM;
        if (Array.FindIndex(rateToggles, toggle => toggle.IsOn) is >= 0 and var index)
            _rateUsManager.Rate(index + 1);
    }
}
