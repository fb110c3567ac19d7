namespace Lumvane.General.Tutorials;

/// <summary>Buttons or toggles that an activity has locked, each with the state that it had before.</summary>
public sealed class ControlLock
{
    public const string TakeRewardButton = "MainStorageTakeRewardBtn";
    public const string CloseOfflineManaButton = "CloseButtonOfflineMana";
    public const string QuestsButton = "QuestsButton";
    public const string StorageButton = InventoryOpenButton.StorageButtonName;

    readonly Dictionary<Control, bool> _before = [];

    /// <summary>
    /// What a tutorial may lock: every widget of the interface that is built, active or not. The exit window is left out, because the
    /// back key opens it during any step and it must close again.
    /// </summary>
    public static IEnumerable<T> Lockable<T>() where T : Component => Scenes.FindFirst<UIHierarchy>(includeInactive: true)!.Object
        .FindAllBelow<T>(includeInactive: true)
        .Where(widget => widget.Object.FindAbove<ExitGameWindow>() == null);

    /// <summary>Locks the buttons but for the two that must always work. A target is made pressable instead.</summary>
    public static ControlLock Buttons(string? target = null) => Of(
        Lockable<Button>().Where(button => button.Name is not (TakeRewardButton or CloseOfflineManaButton)),
        button => button.Name == target);

    /// <summary>Locks the toggles. A target stays as it is.</summary>
    public static ControlLock Toggles(string? target = null) =>
        Of(Lockable<Toggle>(), toggle => toggle.Name == target && toggle.Interactable);

    public static ControlLock Of(IEnumerable<Control> controls, Func<Control, bool> interactable)
    {
        var taken = new ControlLock();
        foreach (var control in controls)
        {
            taken._before[control] = control.Interactable;
            control.Interactable = interactable(control);
        }

        return taken;
    }

    /// <summary>Sets every button of a name, and records nothing.</summary>
    public static void SetInteractable(string name, bool interactable)
    {
        foreach (var button in Lockable<Button>().Where(button => button.Name == name))
            button.Interactable = interactable;
    }

    public void Restore()
    {
        foreach (var (control, interactable) in _before.Where(entry => entry.Key.IsAlive()))
            control.Interactable = interactable;
    }
}
