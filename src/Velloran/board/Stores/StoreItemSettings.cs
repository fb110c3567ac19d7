namespace Lumvane.Core.MergeViews;

/// <summary>Makes an item the door to a store.</summary>
public abstract class StoreItemSettings : EntitySettings
{
    /// <summary>Said when the item is offered to the cauldron while its store holds something.</summary>
    [Term] public string fusionDeclineHint = "";

    /// <summary>Said when the cauldron takes the item.</summary>
    [Term] public string fusionSuccessHint = "";
}

/// <summary>Makes an item the storage box.</summary>
public sealed class StorageBaseSettings : StoreItemSettings
{
    public override EntityBehaviour CreateBehaviour() => new StorageBaseBehaviour(this);
}

/// <summary>Makes an item the cage.</summary>
public sealed class CageBaseSettings : StoreItemSettings
{
    public override EntityBehaviour CreateBehaviour() => new CageBaseBehaviour(this);
}
