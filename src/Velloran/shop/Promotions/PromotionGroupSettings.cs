namespace Lumvane.Velloran.Shop;

/// <summary>A pool of offers, of which one is on sale at a time, and the rules that switch it on and off.</summary>
public sealed class PromotionGroupSettings : SettingsAsset
{
    /// <summary>Also the key of the group's remote values and of its pop-up.</summary>
    public string id = "";

    /// <summary>A passed chapter, the reaching of exactly one level, or a tutorial step such as "Chain_03".</summary>
    public UnlockSettings? activationSettings;

    public UnlockSettings? deactivationSettings;

    /// <summary>With <see cref="TriggerEvent.DailyTimerEnd"/> the offer changes at the end of each day.</summary>
    public List<TriggerEvent> activationEvents = [];

    /// <summary>With <see cref="TriggerEvent.PromoBuy"/> the group stays off while the shop has sold out all its goods.</summary>
    public List<TriggerEvent> deactivationEvents = [];

    public bool isWidget = true;

    /// <summary>The promotion is put on the board as a <see cref="fieldObject"/>, after <see cref="showAfterMerges"/> merges.</summary>
    public bool isFieldObject;
    public EntityModel? fieldObject;
    public int showAfterMerges;

    /// <summary>Purchases after which the group is switched off for good; -1 sets no limit.</summary>
    public int globalBuyLimit = -1;

    /// <summary>Like <see cref="cooldown"/>, without effect.</summary>
    public bool haveCooldown;
    public int cooldown;

    public bool haveTimer;
    public TimerType timerType;

    /// <summary>Seconds that each offer lasts on a <see cref="TimerType.Custom"/> countdown.</summary>
    public int timer;

    public PromotionLootboxSettings promotionLootbox = null!;
    public bool enabled = true;

    public bool HasBoardItem => isFieldObject && fieldObject is not null;

    public bool HasOwnCountdown => haveTimer && timerType == TimerType.Custom;
}
