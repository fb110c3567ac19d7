namespace Lumvane.Velloran;

/// <summary>Reports each rank of a creature the first time that the player reaches it.</summary>
public sealed class NewCreatureAnalyticManager : AnalyticTranslator
{
    public NewCreatureAnalyticManager(ChainStateManager chains) =>
        Listen(() => chains.OnStateUpdated += OnStateUpdated, () => chains.OnStateUpdated -= OnStateUpdated);

    void OnStateUpdated(ChainState chain)
    {
        if (HighestOpened(chain) is { entityType: EntityType.Unit } model)
            Send("New_Creature", ("Lvl", chain.MaxOpenedLevel), ("Type", FirstSegment(model.ID)));
    }
}
