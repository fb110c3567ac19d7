namespace Lumvane.Velloran.Brewing;

/// <summary>One prize of the mimic: an item or a skin.</summary>
public sealed class WeightedPrizeItem : IWeighted
{
    public string id = "";
    public float _weight;

    /// <summary>The prize can be won only once this is met.</summary>
    public UnlockSettings _unlockSettings = new();

    /// <summary>Won for certain for as long as it can be won.</summary>
    public bool _isFirstReward;

    /// <summary>Won only once, and then remembered by its <see cref="singleId"/>.</summary>
    public bool _isSingle;

    public string singleId = "";
    public bool _isSkin;
    public string skinId = "";
    public SkinItemType skinType;
    public PrizeType _prizeType;

    /// <summary>The first reward is the item that is won.</summary>
    public Quest _exchange = new();

    public float Weight => _weight;

    public bool IsFirstReward => _isFirstReward;

    public bool IsSingle => _isSingle;

    public bool IsSkin => _isSkin;
}

/// <summary>How grand a prize's card looks.</summary>
public enum PrizeType
{
    Regular = 0,
    Jackpot = 1,
    SuperJackpot = 2,
}
