namespace Lumvane.Velloran.Progression;

/// <summary>Shows what a spell's next level costs, on its card and in its window alike.</summary>
static class SpellPrices
{
    public static void ShowPrice(this Spell spell, Injector container, Template priceView, SceneObject parent)
    {
        parent.DestroyChildren();
        foreach (var price in spell.NextSpellLevel?.price ?? [])
        {
            container.Instantiate(priceView, parent).Require<PriceItemView>().Init(price);
        }
    }
}
