namespace Lumvane.Core.MergeViews;

/// <summary>The tuning of the storage or the cage.</summary>
public abstract class StoreSettings<T> : SingletonSettingsAsset<T> where T : StoreSettings<T>
{
    /// <summary>The store's own board item.</summary>
    public EntityModel? entityModel;

    /// <summary>The shop good through which a slot is sold. Its first requirement must be gems.</summary>
    public IModel bankSupplyCategory = null!;

    public SoundSlot acceptSound;
    public SoundSlot declineSound;
    [Term] public string inventoryFullTerm = "";
    [Term] public string inventoryWrongTypeTerm = "";

    /// <summary>Said when an item dropped on the button that the two stores share is taken in; may be empty.</summary>
    [Term] public string takenTerm = "";

    /// <summary>Said when the board has no cell to take an item out to.</summary>
    [Term] public string inventoryNoSpaceTerm = "";

    public Color textColor;

    /// <summary>Slots that are open in a new game. Like the total, it does not reach players who have a record.</summary>
    public int cellsDefCount;

    public int cellsMaxCount;

    /// <summary>Gems for the first bought slot, the second and so on; the last price repeats.</summary>
    public List<QuestElement> prices = [];

    public QuestElement PriceAfter(int boughtCount) => prices[Math.Min(boughtCount, prices.Count - 1)];
}

/// <summary>The tuning of the storage.</summary>
public sealed class InventorySettings : StoreSettings<InventorySettings>;

/// <summary>The tuning of the cage.</summary>
public sealed class CageSettings : StoreSettings<CageSettings>;
