namespace Lumvane.Core.Merge;

/// <summary>Makes an item fill every mana pool, or leave other items behind, when it is fed to the cauldron.</summary>
public sealed class MergeItemFusionConverterSettings : EntitySettings
{
    /// <summary>Fill the pools rather than spawn.</summary>
    public bool isMultiPotion;

    /// <summary>Spawned only when all of them fit.</summary>
    public List<CoveredEntity> itemsToSpawn = [];

    public override EntityBehaviour CreateBehaviour() => new MergeItemFusionConverterBehaviour(this);
}
