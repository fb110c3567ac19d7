namespace Lumvane.Engine.Toolkit;

/// <summary>
/// Something that the player presses. It needs a graphic that takes the pointer, on its own object or below it, and tells every
/// <see cref="IControlLook"/> of its object how to look.
/// </summary>
public abstract class Control : Component, IPointerDownHandler, IPointerHoverHandler
{
    bool hovered;
    bool pressed;

    /// <summary>When clear, the control looks disabled and swallows presses. Clearing <c>Enabled</c> stops them too, unseen.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshLook();
        }
    } = true;

    /// <summary>The control's main image; the one on its own object unless another is given.</summary>
    public Image? Image { get => field ?? Get<Image>(); set; }

    public StateSprites Sprites { get; set; }

    public ControlState State { get; private set; }

    /// <summary>True when the control is active and interactable, and no opacity group above it says otherwise.</summary>
    public bool CanBeUsed
    {
        get
        {
            if (!IsActive || !Interactable)
                return false;

            for (var above = Object; above is not null; above = above.Parent)
            {
                if (above.Get<OpacityGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return true;
        }
    }

    /// <summary>Whether the control keeps its pressed look while a held pointer strays off it.</summary>
    protected virtual bool HoldsPointer => false;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        pressed = CanBeUsed && pointer.MayClick;
        hovered = true;
        pointer.MayClick = pressed;
        RefreshLook();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        pressed = false;
        RefreshLook();
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        hovered = true;
        RefreshLook();
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        hovered = false;
        RefreshLook();
    }

    protected override void WhenEnabled() => ShowState(instant: true);

    protected override void WhenDisabled()
    {
        hovered = pressed = false;
        ShowState(instant: true);
        if (PointerEvents.Selected == Object)
            PointerEvents.Selected = null;
    }

    ControlState CurrentState() =>
        !Interactable ? ControlState.Disabled
        : pressed && (hovered || HoldsPointer) ? ControlState.Pressed
        : hovered && CanBeUsed ? ControlState.Hovered
        : ControlState.Normal;

    void RefreshLook()
    {
        if (IsActive && State != CurrentState())
            ShowState(instant: false);
    }

    void ShowState(bool instant)
    {
        State = CurrentState();
        for (var i = 0; i < Object.Components.Count; i++)
            (Object.Components[i] as IControlLook)?.Show(State, instant);
    }
}
