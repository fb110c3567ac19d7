/*
 * Draws one regenerating resource as a bottle with a fill bar, a caption and bubbles. Changes of
 * the resource redraw all three, while window events keep a count of the other windows open above
 * it. The bubbles are hidden as soon as that count rises and return when it is back to zero; the
 * mana window itself is not counted.
 */
namespace Lumvane.Velloran.Brewing;

/// <summary>One bottle of the mana window. Its bubbles rest while another window covers it.</summary>
public sealed class ManaBottleView : Component
{
    public GameResourceType manaType;
    public Image progressBar = null!;
    public Label manaCounter = null!;
    public Particles bubbles = null!;

    /// <summary>The bubbles' lifetime in a full bottle; an emptier one bubbles less high.</summary>
    public float maxLifeSpeed = 1.4f;

    [Inject] internal GameResourcesManager _wallet = null!;
    [Inject] internal UIManager _uiManager = null!;
    private RegeneratedResource? _resource;
    private int winOpenCount;
    /// <summary>
    /// True while no other window is open, the reverse of what the name suggests. Refresh passes it
    /// on as the permission to show bubbles.
    /// </summary>
    private bool otherWinOpen = true;

    public GameResourceType ManaType => manaType;

    public void SetActive(bool active) => Object.Active = active;

    protected override void WhenStarted()
    {
        _resource = _wallet.GetResource<RegeneratedResource>(manaType);
        _resource.OnResourceChanged += Refresh;
        _uiManager.OnWindowOpened += OnWindowOpened;
        _uiManager.OnWindowClosed += OnWindowClosed;
        Refresh();
    }

    protected override void WhenDestroyed()
    {
        // A null resource means the start never ran, so there are no subscriptions to undo.
        if (_resource is not null)
        {
            _resource.OnResourceChanged -= Refresh;
            _uiManager.OnWindowOpened -= OnWindowOpened;
            _uiManager.OnWindowClosed -= OnWindowClosed;
        }
    }

    private void Refresh()
    {
        if (_resource is null)
        {
            return;
        }

        manaCounter.Text = _resource.AmountRepr;
        progressBar.FillAmount = _resource.fillProgress;
        ManaBubbles.Show(bubbles, _resource.fillProgress, maxLifeSpeed, otherWinOpen);
    }

    private void OnWindowOpened(UIWindow window)
    {
        if (window is ManaWindow)
        {
            return;
        }

        otherWinOpen = false;
        winOpenCount++;
        bubbles.Object.Active = false;
    }

    private void OnWindowClosed(UIWindow window, WindowCloseStatus status)
    {
        if (window is ManaWindow)
        {
            return;
        }

        winOpenCount--;
        // With two windows stacked, closing one leaves 1 and the bubbles stay hidden; closing the
        // second gives 0.
        if (winOpenCount <= 0)
        {
            otherWinOpen = true;
            bubbles.Object.Active = true;
            // Runs after the bubbles are switched on, because a nearly empty bottle has to hide
            // them again.
            Refresh();
        }
    }
}
