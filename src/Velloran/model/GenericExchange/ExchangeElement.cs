namespace Lumvane.Submodule.GenericExchange;

/// <summary>One line of an <see cref="Exchange"/>.</summary>
public class ExchangeElement : BaseModel
{
    public int amount;

    /// <summary>How many the player had at the last check.</summary>
    public int AvailableAmount
    {
        get;
        set
        {
            field = value;
            InvokeChanged();
        }
    }

    public bool CanBeClaimed => AvailableAmount >= amount;

    public virtual Sprite? Icon => null;
}
