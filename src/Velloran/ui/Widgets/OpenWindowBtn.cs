namespace Lumvane.Subsystem.UI;

/// <summary>Makes a button open a window.</summary>
public class OpenWindowBtn : Component
{
    public Button button = null!;
    public MultiEnumBinding windowType = new();

    protected UIManager _uiManager = null!;

    [Inject]
    public void Construct(UIManager uiManager)
    {
        _uiManager = uiManager;

        // A pooled row is injected each time it is reused.
        button.OnClick -= HandleClick;
        button.OnClick += HandleClick;
    }

    protected virtual void HandleClick() => _uiManager.Show(windowType, null, 0, 0);

    protected override void WhenDestroyed() => button.OnClick -= HandleClick;
}
