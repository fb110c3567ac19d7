namespace Lumvane.Subsystem.Model;

/// <summary>A modifier as a reward, which adds it, or as a price, which removes it.</summary>
public sealed class StatQuestElement : QuestElement
{
    public PlayerStatType type;

    /// <summary>Not saved: an element restored from a record has none, and giving or taking it does nothing.</summary>
    public StatModifier? modifier;

    /// <summary>In content: <c>{ "Stat": ["Damage", 0.1, "PercentMult", "spell-claws-1"] }</c>.</summary>
    [ShortForm]
    public static StatQuestElement Of(PlayerStatType type, float value, StatModType kind, string sourceId) =>
        new() { amount = 1, type = type, modifier = new StatModifier(value, kind, sourceId) };

    public override QuestElementSave Save() => new StatQuestElementSave { amount = amount, type = type };

    public override void Load(QuestElementSave save) => (amount, type) = (save.amount, ((StatQuestElementSave)save).type);
}

/// <summary>The saved form of a <see cref="StatQuestElement"/>.</summary>
public sealed class StatQuestElementSave : QuestElementSave
{
    public PlayerStatType type;

    public override QuestElement LoadToInstance() => new StatQuestElement { amount = amount, type = type };
}
