namespace Lumvane.Velloran.Shop;

/// <summary>Makes a board item stand for a group of promotions. A tap opens the model's <c>customInfoWindowType</c>.</summary>
public sealed class MergeItemPromotionSettings : EntitySettings
{
    /// <summary>The item's countdown is saved with it.</summary>
    public bool hasTimer;
    public string promoId = "";

    public override EntityBehaviour CreateBehaviour() => new MergeItemPromotionBehaviour(this);
}

/// <summary>The countdown of a promotion's board item.</summary>
public sealed class MergeItemPromotionSave : SaveObject
{
    public TimerSave? timer;
}
