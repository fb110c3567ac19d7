namespace Lumvane.Engine.Toolkit;

/// <summary>A control that is clicked.</summary>
public class Button : Control, IPointerClickHandler
{
    /// <summary>A click calls the listeners that there were when it began, in the order they were added.</summary>
    public event Action? OnClick;

    public virtual void OnPointerClick(PointerEvent pointer) => Click();

    /// <summary>Acts as a click does: nothing happens unless the button can be used.</summary>
    public void Click()
    {
        if (CanBeUsed)
            Listeners.Raise(OnClick);
    }

    public void RemoveAllListeners() => OnClick = null;
}
