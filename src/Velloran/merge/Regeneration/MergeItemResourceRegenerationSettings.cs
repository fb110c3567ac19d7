namespace Lumvane.Core.Merge;

/// <summary>Makes an item a source that pays resources as time passes and, if wanted, on taps.</summary>
public sealed class MergeItemResourceRegenerationSettings : EntitySettings
{
    public bool worksInInactiveRooms = true;
    public bool generateOnTap;

    /// <summary>The taps that pay within one series.</summary>
    public int charges;

    /// <summary>The length of a series, counted from its first tap.</summary>
    public int recessSeconds;

    /// <summary>How long one tap too many locks the source; 0 never locks it.</summary>
    public int cooldownSeconds;

    /// <summary>The toast of a locked tap.</summary>
    public string notAvailableTerm = "";

    /// <summary>What is paid per period, each resource at most once.</summary>
    public List<ItemRegeneratedResource> itemRegeneratedResources = [];

    /// <summary>What a tap pays. Of several, one of those that are regenerated too is picked at random.</summary>
    public Dictionary<GameResourceType, int> tapRegeneratedResources = [];

    /// <summary>The source accepts the regeneration boost.</summary>
    public bool regenerationBonus;

    /// <summary>The model whose item on the board supplies the bonus that the information panel shows.</summary>
    public EntityModel? bonusModel;

    /// <summary>The largest bonus of each entry of <see cref="itemRegeneratedResources"/>, in the same order.</summary>
    public List<ItemRegeneratedResource> maxValue = [];

    /// <summary>Remote keys that replace the tap values above; an empty key keeps the value.</summary>
    public string chargesKey = "";

    public string recessSecondsKey = "";
    public string cooldownSecondsKey = "";
    public Dictionary<GameResourceType, string> regeneratedResourcesKeys = [];

    public override int Rank => 1;

    public override EntityBehaviour CreateBehaviour() => new MergeItemResourceRegenerationBehaviour(this);
}
