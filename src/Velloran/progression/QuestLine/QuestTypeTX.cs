namespace Lumvane.Game.Code.TXQuests;

/// <summary>What a small quest counts.</summary>
public enum QuestTypeTX
{
    /// <summary>All of its models, or higher levels of them, are on the board.</summary>
    OwnItem = 0,

    /// <summary>Its model is merged, spawned, built or put under a new cover.</summary>
    CreateItem = 1,
    SacrificeItem = 2,
    ReachCauldronLevel = 3,
    MergeAnyItems = 4,

    /// <summary>Anything with "Chest" in its id leaves the board.</summary>
    OpenAnyChest = 5,
    TapCompanion = 6,

    /// <summary>Different spells learned, whenever that was.</summary>
    LearnAnySpell = 7,
    MakeTrades = 8,
    IncreaseAllManaCaps = 9,

    /// <summary>Its model, a cover, is broken by damage.</summary>
    BeatInCombat = 10,

    /// <summary>An item of its chains is spent on dealing damage.</summary>
    DieInCombat = 11,
    IncreaseResourceCap = 12,

    /// <summary>As <see cref="OwnItem"/>, but looked at only when the quests window opens.</summary>
    HaveItemOnBoard = 13,

    /// <summary>Items of its model ever created, also before the chapter began.</summary>
    GetItem = 14,
}
