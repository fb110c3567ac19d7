namespace Lumvane.Core.MergeViews;

/// <summary>The HUD's button for a store's window. Items that are released over it go into the storage or the cage.</summary>
public sealed class InventoryOpenButton : Component, IHUDContent
{
    /// <summary>The name by which tutorials know the storage's button.</summary>
    public const string StorageButtonName = "MainStorageButton";

    public MultiEnum showWindow;
    public Button button = null!;

    private UIManager _uiManager = null!;

    [Inject]
    public void Construct(UIManager uiManager) => _uiManager = uiManager;

    public void Init() => button.OnClick += HandleClick;

    public void HandleClick() => _uiManager.Show(showWindow);

    protected override void WhenDestroyed() => button.OnClick -= HandleClick;
}
