namespace Lumvane.General.Tutorials;

/// <summary>A button or toggle for a step to point at and wait for.</summary>
public sealed class UITargetSelectable : BaseUITarget<Control>
{
    /// <summary>The button was pressed, or the toggle switched on.</summary>
    public event Action? OnInteract;

    public override SceneObject GOTarget => Target.Object;

    protected override void AddToManager()
    {
        base.AddToManager();
        StopListening();
        (Target as Button)?.OnClick += HandleClick;
        (Target as Toggle)?.OnValueChanged += HandleToggle;
    }

    protected override void RemoveFromManager()
    {
        base.RemoveFromManager();
        StopListening();
    }

    void StopListening()
    {
        (Target as Button)?.OnClick -= HandleClick;
        (Target as Toggle)?.OnValueChanged -= HandleToggle;
    }

    void HandleClick() => OnInteract?.Invoke();

    void HandleToggle(bool isOn)
    {
        if (isOn)
            HandleClick();
    }
}
