namespace Lumvane.Subsystem.Model;

/// <summary>One line of a price or a reward. Each class of element has one handler, which checks, takes and gives it.</summary>
public abstract class QuestElement : BaseModel
{
    public int amount;

    /// <summary>Set once this reward of a staged quest has been claimed.</summary>
    public bool claimed;

    /// <summary>How many the player has now, as the element's handler last found.</summary>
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

    public abstract QuestElementSave Save();

    public abstract void Load(QuestElementSave save);
}
