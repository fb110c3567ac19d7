namespace Lumvane.Velloran.Brewing;

/// <summary>A list about the cat's skins, rebuilt whenever its window is given a model or a skin is bought.</summary>
public abstract class BastetSkinList<TView> : ViewModel where TView : Component, ISkinView
{
    public SceneObject container = null!;
    public Template skinTemplate = null!;

    readonly List<TView> _views = [];

    [Inject]
    protected BastetSkinManager Skins { get; set; } = null!;

    [Inject]
    protected Injector Injector { get; set; } = null!;

    protected abstract IEnumerable<SkinSlot> Slots { get; }

    public override void Refresh()
    {
        base.Refresh();
        Rebuild(null);
    }

    public override void Dispose()
    {
        base.Dispose();
        _views.Discard(container);
    }

    protected override void WhenStarted() => Skins.OnSkinBought += Rebuild;

    protected override void WhenDisabled() => Object.Size = new Vector2(1080, 0);

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        Skins.OnSkinBought -= Rebuild;
        Skins.OnSkinEquipped -= Rebuild;
    }

    protected void Rebuild(SkinSlot? changed) => _views.Rebuild(Slots, skinTemplate, container, Injector);
}

/// <summary>The cat's skin cards, the worn one first.</summary>
public sealed class BastetSkinSpawner : BastetSkinList<BastetSkinView>
{
    protected override IEnumerable<SkinSlot> Slots => Skins.GetAllSlots();

    protected override void WhenStarted()
    {
        base.WhenStarted();
        Skins.OnSkinEquipped += Rebuild;
    }
}

/// <summary>The bonuses of the cat's skins.</summary>
public sealed class BastetSkinBonusViewSpawner : BastetSkinList<SkinBonusView>
{
    protected override IEnumerable<SkinSlot> Slots => Skins.GetAllSlots().WithBonus();
}
