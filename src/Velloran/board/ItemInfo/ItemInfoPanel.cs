namespace Lumvane.Core.MergeViews;

/// <summary>An item's picture with an info button and a sell button, either of which may be left out.</summary>
public sealed class ItemInfoPanel : Component
{
    public Image icon = null!;
    public Button? infoButton;
    public Button? sellButton;

    public event Action? OnClickInfo;

    public event Action? OnClickSell;

    public void Show(EntityInstance entity)
    {
        icon.Sprite = entity.model.UIIcon;
        Object.Active = true;
    }

    public void Hide() => Object.Active = false;

    protected override void WhenCreated()
    {
        infoButton?.OnClick += () => OnClickInfo?.Invoke();
        sellButton?.OnClick += () => OnClickSell?.Invoke();
    }
}
