namespace Lumvane.Velloran.Brewing;

/// <summary>Lays out the cauldron's skin cards. They keep their order while they show, and each follows its own state.</summary>
public sealed class CauldronSkinsSpawner : Component
{
    public SceneObject container = null!;
    public Template skinTemplate = null!;

    readonly List<CauldronSkinView> _views = [];

    [Inject] readonly CauldronSkinManager _skinManager = null!;
    [Inject] readonly Injector _injector = null!;

    protected override void WhenEnabled() => _views.Rebuild(_skinManager.GetAllSlots(), skinTemplate, container, _injector);

    protected override void WhenDisabled() => _views.Discard(container);
}
