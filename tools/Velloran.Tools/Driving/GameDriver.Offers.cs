namespace Lumvane.Velloran.Tools;

// The merchant and the promotions.
public sealed partial class GameDriver
{
    public PromotionsManager Promotions => Get<PromotionsManager>();

    /// <summary>Taps an item until it opens a window: the first tap may only select it.</summary>
    public T OpenItem<T>(EntityInstance item) where T : UIWindow
    {
        for (var taps = 0; taps < 2 && TopWindow is null; taps++)
        {
            Settle();
            Tap(item);
        }

        return UntilWindow<T>();
    }

    public EntityInstance PutMerchant() => Put("MerchantPack_01", "Cover_Merchant");

    /// <summary>Switches a promotion on without waiting for its rule or its merges, and returns its board item if it has one.</summary>
    public EntityInstance? StartPromotion(string id)
    {
        var group = Promotions.GetGroupByID(id);
        group.Settings.showAfterMerges = 0;
        Promotions.ActivateGroup(group);
        Seconds(1);

        // A promotion that a saved game left waiting for its merges keeps its place in line, and comes on with the next merge.
        if (group.Settings.HasBoardItem && !group.IsActive)
            MergeAPair();

        return group.Settings.fieldObject is { } model ? Board.FindInstanceByModel(model) : null;
    }

    /// <summary>Puts two of the first item of a chain into empty cells, drags one onto the other and takes away what they made.</summary>
    void MergeAPair()
    {
        var chain = ContentLoader.All<MergeChainModel>().First(chain => chain.items.Count > 1 && chain.items[0].field.HasFlag(FieldType.Main));
        var (first, second) = (Put(chain.items[0].ID), Put(chain.items[0].ID));
        var (x, y) = second.AsItem().CurrentCell!.pos;
        Step();
        Drag(first, second);
        Seconds(1);
        if (ItemAt(x, y) is { } merged && merged.model == chain.items[1])
            Get<ItemsManager>().DestroyItem(merged, "Cheat");

        Settle();
    }
}
