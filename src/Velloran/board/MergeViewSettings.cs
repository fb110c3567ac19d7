namespace Lumvane.Core.MergeViews;

/// <summary>The templates, effects and timings with which boards are shown.</summary>
public sealed class MergeViewSettings : ModuleSettings
{
    public string mergeSceneName = "";

    /// <summary>The sheet from which the frame round the cells is put together.</summary>
    public TilePreset rootTilePreset = null!;

    public Curve? SkipTimerPriceCurve;
    public Template boardItemViewTemplate = null!;
    public Template boardCoverViewTemplate = null!;
    public Template boardCellViewTemplate = null!;
    public float dragGridPadding = 0.1f;

    // The hover mark and the selection frame must not end by themselves. Every other effect must.
    public Template HoverFX = null!;
    public Template? HoverEndFX;
    public Template SelectFX = null!;
    public Template? SelectEndFX;
    public Template MissClickFX = null!;
    public Template MergeFX = null!;
    public Template SpawnFlyFX = null!;
    public Template? SpawnLandingFX;
    public Template? DamageFX;
    public Template? BlueManaFX;
    public Template? PurpleManaFX;
    public Template? RedManaFX;
    public Template? BlueSpawnTapFX;
    public Template? PurpleSpawnTapFX;
    public Template? RedSpawnTapFX;
    public Template? ChestTapFX;
    public Template? ExplotionFX;
    public Template? BonusItemFX;

    /// <summary>Seconds between two bounces of a merge tip.</summary>
    public float mergeTipDelay = 10;

    /// <summary>How often one pair bounces before another is chosen.</summary>
    public int mergeTipCycles = 3;

    public MergeTipLogic tipLogic = MergeTipLogic.RandomNearest;
    public IModel? bankSupplyEnergyCategory;
    public IModel? bankSupplyCurrencyCategory;
    public MergeDragInputSettings DragInputSettings = new();
}
