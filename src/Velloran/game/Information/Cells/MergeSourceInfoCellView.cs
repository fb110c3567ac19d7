namespace Lumvane.Game.Code.InformationWindows.UI;

/// <summary>A level of a spawner, with what it spawns and what a tap costs or, when taps are free, how many it has.</summary>
public sealed class MergeSourceInfoCellView : YieldInfoCellView
{
    public ItemPropertyView cost = null!;
    public string costFormatTerm = "";

    protected override IEnumerable<EntityModelWeighted> Yield => SpawnsOf(entityModel);

    public override void SetModel(IModel? model)
    {
        base.SetModel(model);
        var spawner = (model as EntityModel)?.GetSettings<MergeItemSpawnerBaseSettings>();
        cost.Object.Active = spawner != null;
        if (spawner == null)
            return;

        var settings = ItemPropertiesInfoSettings.Instance;
        var (property, amount, template) = settings.FindNamedAfter(spawner.consumeType) is { } price
            ? (price, spawner.consumeAmount, costFormatTerm)
            : (settings.properties[ItemPropertyType.Uses], spawner.itemsCapacity, MergeItemPropertiesInfo.USUAL_VALUE_TEMPLATE);
        cost.Init(property, amount, template, PropertiesEffect.Negative);
    }
}
