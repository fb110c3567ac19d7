namespace Lumvane.Velloran.Shop;

/// <summary>Builds a card for each slot of the sources shop.</summary>
public sealed class SourceItemsSpawner : Component
{
    public Template sourceItemViewTemplate = null!;
    public SceneObject container = null!;

    [Inject] internal Injector _injector = null!;

    public void Refresh(List<SourceSlot> slots) =>
        slots.ForEach(slot => _injector.Instantiate<SourceItemView>(sourceItemViewTemplate, container).Refresh(slot));

    public void Dispose() => container.DestroyChildren();
}
