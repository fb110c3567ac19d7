namespace Lumvane.Subsystem.Model;

/// <summary>The player's level, and the experience gathered towards the next one.</summary>
public sealed class ExperienceResource : GameResourceLogic
{
    public ExperienceResourceType progressionType;

    /// <summary>The experience that completes each level. The table's length is the highest level.</summary>
    public int[] progressionSteps = [];

    /// <summary>The first entry of a table made by <see cref="ConvertToSimpleProgression"/>.</summary>
    public float start;

    /// <summary>The difference or the ratio between the entries of such a table.</summary>
    public float step;

    public int level = 1;

    public event Action? OnLevelUp;

    /// <summary>
    /// The experience beyond the step that the last level-up let go, so that the level-up can say it was lost. A new run starts at
    /// 0: nothing of it is saved.
    /// </summary>
    public int LostAtLastLevelUp { get; private set; }

    public int Capacity => progressionSteps[level - 1];

    public override int FreeCapacity => Capacity - Amount;

    public float levelProgress => (float)Amount / Capacity;

    public bool IsReachedMaxLevel => level >= progressionSteps.Length;

    public bool CanLevelUp => !IsReachedMaxLevel && Amount >= Capacity;

    /// <summary>
    /// Where a gain leads from a level and the experience towards the next one, by the wallet's rule: a complete step raises the
    /// level, and the experience beyond it is lost. It goes no further than the level and the experience that the player has.
    /// </summary>
    public (int Level, int Amount) Advance((int Level, int Amount) from, int gain)
    {
        var (at, amount) = (from.Level, from.Amount + Math.Max(0, gain));
        while (at < level && at < progressionSteps.Length && amount >= progressionSteps[at - 1])
        {
            (at, amount) = (at + 1, 0);
        }

        return at >= level ? (level, Math.Min(amount, Amount)) : (at, amount);
    }

    /// <summary>
    /// The experience that gains, given one after another, would bring beyond the steps of the levels that they complete: each
    /// level-up lets it go, as <see cref="LostAtLastLevelUp"/> then tells.
    /// </summary>
    public int SpillOf(int gain, int then = 0)
    {
        var (at, amount, spilt) = (level, Amount, 0);
        foreach (int next in (ReadOnlySpan<int>)[gain, then])
        {
            amount += Math.Max(0, next);
            while (at < progressionSteps.Length && amount >= progressionSteps[at - 1])
            {
                spilt += Beyond(at, amount);
                (at, amount) = (at + 1, 0);
            }
        }

        return spilt;
    }

    int Beyond(int at, int amount) => amount - progressionSteps[at - 1];

    /// <summary>Raises the level by one when its step is complete. Experience beyond the step is lost.</summary>
    public void LevelUp()
    {
        if (!CanLevelUp)
        {
            return;
        }

        LostAtLastLevelUp = Beyond(level, Amount);
        Amount = 0;
        level++;
        OnLevelUp?.Invoke();
    }

    /// <summary>Fills the table from <see cref="start"/> and <see cref="step"/>. In play only the table counts.</summary>
    public void ConvertToSimpleProgression(int steps)
    {
        if (progressionType == ExperienceResourceType.Simple)
        {
            return;
        }

        var geometric = progressionType == ExperienceResourceType.Geometric;
        var entries = Enumerable.Range(0, steps).Select(i => geometric ? start * MathF.Pow(step, i) : start + step * i);
        progressionSteps = [.. entries.Select(entry => (int)MathF.Floor(entry))];
        progressionType = ExperienceResourceType.Simple;
    }

    public override ResourceSave SaveTo() => new Save { experience = Amount, level = level };

    public override void LoadFrom(ResourceSave? save)
    {
        var saved = save as Save ?? new Save();
        countSkipChangeAmount++;
        Amount = saved.experience;
        level = saved.level;
    }

    /// <summary>The saved form of the experience.</summary>
    public sealed class Save : ResourceSave
    {
        public int experience;
        public int level = 1;
    }
}
