namespace Lumvane.Velloran.Brewing;

/// <summary>What the lists of skin cards and of bonuses have in common.</summary>
static class SkinList
{
    public static void Rebuild<TView>(
        this List<TView> views, IEnumerable<SkinSlot> slots, Template template, SceneObject container, Injector injector)
        where TView : Component, ISkinView
    {
        views.Discard(container);
        foreach (var slot in slots)
        {
            var view = injector.Instantiate(template, container).Require<TView>();
            view.UpdateView(slot);
            views.Add(view);
        }
    }

    public static void Discard<TView>(this List<TView> views, SceneObject container)
    {
        views.Clear();
        container.DestroyChildren();
    }

    public static IEnumerable<SkinSlot> WithBonus(this List<SkinSlot> slots) =>
        slots.Where(slot => slot.Settings.exchange?.GetFirstReward != null);
}

/// <summary>A card or a line that shows one skin.</summary>
public interface ISkinView
{
    void UpdateView(SkinSlot slot);
}
