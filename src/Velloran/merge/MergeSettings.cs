namespace Lumvane.Core.Merge;

/// <summary>The tuning of the merge game as a whole.</summary>
public sealed class MergeSettings : ModuleSettings
{
    /// <summary>Every board of the game; one must be named "main".</summary>
    public List<BoardPreset> boardsPresets = [];

    /// <summary>The message when a purchase finds no free cell.</summary>
    public string notEnoughSpaceTerm = "";

    /// <summary>Paid for an item that has no sell price of its own.</summary>
    public QuestElement defaultSellPrice = null!;

    /// <summary>The fewest gems that skipping a spawner's recharge costs.</summary>
    public int SkipTimerMinPrice;

    /// <summary>From the share of the recharge that remains to the share of the way from the least price to the step's greatest.</summary>
    public Curve SkipTimerPriceCurve = Curve.Linear;

    /// <summary>The hint effect on spawners that cost mana.</summary>
    public Template? SpawnerFX;

    /// <summary>The hint effect on spawners that are free to tap.</summary>
    public Template? SpawnerFreeFX;

    /// <summary>Seconds between the hints on spawners.</summary>
    public float spawnerTipDelay = 10;

    /// <summary>Skipping a chicken's recharge is free until this rule's tutorial chain is done.</summary>
    public UnlockSettings chickenSkipPriceUnlockSettings = new();

    /// <summary>The bank category that opens when a skip cannot be paid.</summary>
    public IModel? bankSupplyCurrencyCategory;

    public IModel? bankSupplyEnergyCategory;
}
