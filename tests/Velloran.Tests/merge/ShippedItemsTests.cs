namespace Lumvane.Velloran.Tests;

public sealed class ShippedItemsTests
{
    [Fact]
    public void EveryRoomHasABoardAndEveryItemAChain()
    {
        using var driver = Driver.Empty();
        MergeChainModel.Init();
        var presets = ContentLoader.All<MergeSettings>().Single().boardsPresets;
        var items = ContentLoader.All<EntityModel>().Where(model => !model.isFake)
            .Select(model => model.GetSettings<MergeItemBaseSettings>())
            .OfType<MergeItemBaseSettings>();

        Assert.Equal(GameplayType.fields.Select(room => room.EnumValue), presets.Select(preset => preset.Name));
        Assert.Empty(items.Where(item => item.chain is null).Select(item => item.model.Name));
    }
}
