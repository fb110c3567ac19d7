namespace Lumvane.Subsystem.Model;

/// <summary>One resource: how it is presented, and how much of it the player has.</summary>
public abstract class GameResourceLogic
{
    [Term]
    public string name = "";

    [Term]
    public string description = "";

    public Sprite? icon;
    public List<QuestElement> buyPrice = [];

    /// <summary>A reward larger than the free capacity is cut to fit, instead of refusing the exchange.</summary>
    public bool allowCutOnOverflow;

    /// <summary>Whether the resource is open to the player. The manas are opened in the course of play.</summary>
    public bool isAvailable;

    /// <summary>The number of coming assignments of <see cref="Amount"/> that raise no event.</summary>
    internal int countSkipChangeAmount;

    /// <summary>Raised by every change of the amount, regeneration and loading included.</summary>
    public event Action? OnResourceChanged;

    public int Amount
    {
        get;
        set
        {
            var changed = field != value;
            field = value;
            if (changed && countSkipChangeAmount <= 0)
            {
                InvokeResourceChanged();
            }

            DecreaseSkipAmount();
        }
    }

    public string AmountRepr => CounterText.ShortRepr(Amount);

    public abstract int FreeCapacity { get; }

    public abstract ResourceSave SaveTo();

    /// <summary>Restores the resource, or without a saved form gives it a new player's amount.</summary>
    public abstract void LoadFrom(ResourceSave? save);

    public virtual void InvokeResourceChanged() => OnResourceChanged?.Invoke();

    public void DecreaseSkipAmount() => countSkipChangeAmount = Math.Max(countSkipChangeAmount - 1, 0);
}
