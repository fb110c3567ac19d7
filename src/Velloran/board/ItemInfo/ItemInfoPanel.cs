namespace Lumvane.Core.MergeViews;

/// <summary>An item's picture with an info button and a sell button, either of which may be left out.</summary>
public sealed class ItemInfoPanel : Component
{
    public Image icon = null!;
    public Button? infoButton;
    public Button? sellButton;

    [Inject] readonly BastetSkinManager _catSkins = null!;
    EntityInstance? _shown;

    public event Action? OnClickInfo;

    public event Action? OnClickSell;

    public void Show(EntityInstance entity)
    {
        _shown = entity;
        icon.Sprite = entity.GetBehaviour<SkinChangerBehaviour>()?.WornIcon ?? entity.model.UIIcon;
        Object.Active = true;
    }

    public void Hide()
    {
        _shown = null;
        Object.Active = false;
    }

    protected override void WhenCreated()
    {
        infoButton?.OnClick += () => OnClickInfo?.Invoke();
        sellButton?.OnClick += () => OnClickSell?.Invoke();
        _catSkins.OnSkinEquipped += Redress;
    }

    protected override void WhenDestroyed() => _catSkins.OnSkinEquipped -= Redress;

    // The cat may change its skin while it stays selected.
    void Redress(SkinSlot slot)
    {
        if (_shown != null)
            Show(_shown);
    }
}
