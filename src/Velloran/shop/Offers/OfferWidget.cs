/*
 * Shows the icon and remaining time of one promotion, and opens its window on a click. Init ties
 * the widget to the promotion's timer, and WhenDestroyed unties it, which matters because the
 * spawner destroys and rebuilds its widgets at every promotion update.
 */
namespace Lumvane.Velloran.Shop;

/// <summary>A promotion's button on the main screen.</summary>
public sealed class OfferWidget : Component
{
    public Image icon = null!;
    public Button btn = null!;
    public Label timeText = null!;

    /// <summary>Holds <see cref="timeText"/>.</summary>
    public SceneObject timerObject = null!;

    private UIManager _uiManager = null!;
    private Promotion? _item;

    public void Init(Promotion item, UIManager uiManager)
    {
        // Must come before _item changes, or the former timer would keep its handler.
        _item?.Timer?.OnTick -= RefreshTime;
        (_item, _uiManager) = (item, uiManager);
        icon.Sprite = item.Settings.widgetIcon;
        // Removed first, so that a second Init does not open the window twice per click.
        btn.OnClick -= Open;
        btn.OnClick += Open;
        timerObject.Active = item.Timer is not null;
        item.Timer?.OnTick += RefreshTime;
        RefreshTime();
    }

    protected override void WhenDestroyed() => _item?.Timer?.OnTick -= RefreshTime;

    private void RefreshTime() => timeText.Text = OfferCountdown.WithHours(_item?.Timer);

    private void Open() => _uiManager.Show(OfferWindowType.OfferWindow, OfferModel.Of(_item!));
}
