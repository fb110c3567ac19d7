namespace Lumvane.General.Tutorials;

/// <summary>One lesson. Nothing is saved while it runs, and an interrupted one begins again, so it should be short.</summary>
public sealed class TutorialChainSettings : SettingsAsset, IIDKeeper
{
    /// <summary>Tries the chain whatever its condition says, and holds back every later chain until it has started.</summary>
    public bool skipLocked;

    public Condition? StartCondition;
    public List<TutorialStepSettings> Steps = [];

    /// <summary>What the record and other settings know the chain by, such as "Tutorial/ManaShop/Chain01".</summary>
    public string ID { get; set; } = "";
}
