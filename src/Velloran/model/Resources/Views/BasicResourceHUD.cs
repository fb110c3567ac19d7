/*
 * Sets the icon and wires the button for the counters that derive from it. Construct has to run
 * before Init, which reads the injected wallet; a derived Init calls this one first and then
 * subscribes to its own resource. Repr gives those counters one number format, chosen by
 * shortRepr.
 */
namespace Lumvane.Subsystem.Model;

/// <summary>The base of the HUD's counters: the resource's icon, and a button that opens a window.</summary>
public class BasicResourceHUD : Component, IHUDContent
{
    public TargetWindow targetWindow = new();
    public GameResourceType type;
    public Image? icon;
    public Button? button;

    /// <summary>Prints counts as "12,3K".</summary>
    public bool shortRepr;

    protected UIManager uiManager = null!;
    protected GameResourcesManager resources = null!;

    [Inject]
    public void Construct(UIManager uiManager, GameResourcesManager resources)
    {
        this.uiManager = uiManager;
        this.resources = resources;
    }

    public virtual void Init()
    {
        button?.OnClick += ShowWindow;
        if (icon is not null)
        {
            icon.Sprite = resources.GetResource(type)?.icon;
            // A resource that is missing or has no icon hides the image's object instead of
            // leaving a blank picture.
            icon.Object.Active = icon.Sprite is not null;
        }
    }

    public virtual void ShowWindow()
    {
        if (targetWindow.type != UIWindowType.None)
        {
            uiManager.Show(targetWindow.type, targetWindow.model);
        }
    }

    protected string Repr(int value) => shortRepr ? CounterText.ShortRepr(value) : CounterText.FullRepr(value);
}
