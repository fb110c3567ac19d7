namespace Lumvane.Velloran.Brewing;

/// <summary>What reaching a level brings.</summary>
public sealed class LevelReward
{
    public LevelRewardAvailability availability;
    public LevelRewardType type;
    public string descriptionTerm = "";
    public Sprite? image;
    public EntityModel? item;
    public GameResourceType resource;

    /// <summary>With the height, one of the board's upgrade sizes.</summary>
    public int boardWidth;
    public int boardHeight;

    /// <summary>Which slot or page is announced, for analytics.</summary>
    public int slotIndex;

    /// <summary>How much of the resource is paid.</summary>
    public int count;
}

/// <summary>Whether a reward is meant for every player.</summary>
public enum LevelRewardAvailability
{
    Free = 0,
    Paid = 1,
}

/// <summary>Items, currency and board sizes are granted; the other kinds announce what a feature's own rule opens.</summary>
public enum LevelRewardType
{
    None = 0,
    Item = 1,
    Currency = 2,
    UpgradeBoardSize = 3,
    UpgradeCat = 4,
    UpgradeCauldron = 5,
    UnlockOrdersSlot = 6,
    UnlockSpellbookPage = 7,
    UnlockSlotMergeBonus = 8,
}
