/*
 * Rebuilds a list of rows on each Refresh, one for every entry that the subclass supplies through
 * Yield. Subclasses can also replace the icon through IconOf.
 */
namespace Lumvane.Game.Code.InformationWindows.UI;

/// <summary>A cell that lists what an item yields, each with its weight.</summary>
public abstract class YieldInfoCellView : LevelledInfoCellView
{
    public SceneObject propertyParent = null!;
    public Template propertyTemplate = null!;
    public string propertyFormatTerm = "";

    protected abstract IEnumerable<EntityModelWeighted> Yield { get; }

    public override void Refresh()
    {
        base.Refresh();
        // The base call has just given _views a new list, so clearing the old rows here keeps the
        // two in step.
        propertyParent.DestroyChildren();
        foreach (var entry in Yield)
            CreateItem(entry);
    }

    public void CreateItem(EntityModelWeighted entry)
    {
        var row = propertyTemplate.Instantiate<ItemPropertyView>(propertyParent);
        row.Init("", IconOf(entry.model), (ulong)entry.weight, propertyFormatTerm, PropertiesEffect.Neutral);
        _views.Add(row);
    }

    /// <summary>
    /// The random spawns come first, then lastSpawn; an item without spawner settings yields an
    /// empty list.
    /// </summary>
    protected static IEnumerable<EntityModelWeighted> SpawnsOf(EntityModel model) =>
        model.GetSettings<MergeItemSpawnerBaseSettings>() is { } spawner ? spawner.mainSpawnRandom.Concat(spawner.lastSpawn) : [];

    protected virtual Sprite? IconOf(EntityModel model) => model.icon;
}
