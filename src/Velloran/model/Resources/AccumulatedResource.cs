namespace Lumvane.Subsystem.Model;

/// <summary>A resource with a cap, such as gems or tokens.</summary>
public class AccumulatedResource : GameResourceLogic
{
    /// <summary>A new player's amount.</summary>
    public int startCount = 10;

    public int maxCount = int.MaxValue;

    /// <summary>The stat that scales the cap of a regenerated resource.</summary>
    public PlayerStatType affectingStat;

    /// <summary>The key of a remote value that replaces <see cref="startCount"/>.</summary>
    public string startCountKey = "";

    public override int FreeCapacity => maxCount - Amount;

    public virtual float fillProgress => Math.Clamp((float)Amount / maxCount, 0, 1);

    public override ResourceSave SaveTo() => new Save { amount = Amount };

    public override void LoadFrom(ResourceSave? save)
    {
        Amount = (save as Save)?.amount ?? FirstAmount();
        CheckLimit();
    }

    protected void CheckLimit()
    {
        if (maxCount > 0 && Amount > maxCount)
        {
            Amount = maxCount;
        }
    }

    private int FirstAmount()
    {
        if (string.IsNullOrEmpty(startCountKey))
        {
            return startCount;
        }

        try
        {
            return RemoteConfigManager.GetIntValue(startCountKey);
        }
        catch (Exception)
        {
            // A key that nobody declares must not keep a new player from starting.
            return startCount;
        }
    }

    /// <summary>The saved form of a capped resource.</summary>
    public class Save : ResourceSave
    {
        public int amount;
    }
}
