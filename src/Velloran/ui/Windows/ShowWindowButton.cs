/*
 * Opens the chosen window on a click, listening from its start until it is destroyed; the manager
 * must be injected before the first click.
 */
namespace Lumvane.Subsystem.UI;

/// <summary>A button of the HUD that opens a window.</summary>
public class ShowWindowButton : Component, IHUDContent
{
    public MultiEnum showWindow;
    public IModel? windowOpenModel;
    public Button button = null!;

    private UIManager _uiManager = null!;

    [Inject]
    public void Construct(UIManager uiManager) => _uiManager = uiManager;

    public void Init()
    {
    }

    protected override void WhenStarted() => button.OnClick += ShowWindow;

    protected override void WhenDestroyed() => button.OnClick -= ShowWindow;

    /// <summary>
    /// Type and model are read at the click, so later changes to them still count.
    /// </summary>
    private void ShowWindow() => _uiManager.Show(showWindow, windowOpenModel);
}
