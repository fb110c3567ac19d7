/*
 * Sends Tool_Up for chains, the board and the cauldron, each handler supplying the level and a
 * type name, while spells go out under an event of their own.
 */
namespace Lumvane.Velloran;

/// <summary>Reports new levels of generators, bonuses, the board, the cauldron and spells.</summary>
public sealed class ToolUpAnalyticManager : AnalyticTranslator
{
    readonly ExperienceResource _experience;

    public ToolUpAnalyticManager(ChainStateManager chains, BoardsManager boards, GameResourcesManager wallet, SpellbookManager spellbook)
    {
        _experience = wallet.Experience;
        Listen(() => chains.OnStateUpdated += OnStateUpdated, () => chains.OnStateUpdated -= OnStateUpdated);
        Listen(() => boards.OnBoardUpgrade += OnBoardUpgrade, () => boards.OnBoardUpgrade -= OnBoardUpgrade);
        Listen(() => _experience.OnLevelUp += OnLevelUp, () => _experience.OnLevelUp -= OnLevelUp);
        Listen(() => spellbook.OnSpellLevelUp += OnSpellLevelUp, () => spellbook.OnSpellLevelUp -= OnSpellLevelUp);
    }

    void OnStateUpdated(ChainState chain)
    {
        // The pattern also fails when there is no model, so an update reports only for a spawner
        // or a bonus. The level is the chain's highest opened one, and the type is the first
        // segment of the model's ID.
        if (HighestOpened(chain) is { entityType: EntityType.Spawner or EntityType.Bonus } model)
            Report(chain.MaxOpenedLevel, FirstSegment(model.ID));
    }

    // The board that the player starts with is level 1, so the first upgrade makes level 2.
    void OnBoardUpgrade(int index) => Report(index + 2, "GameField");

    /// <summary>
    /// The level of the experience resource is sent as the cauldron's level.
    /// </summary>
    void OnLevelUp() => Report(_experience.level, "MagicCauldron");

    void OnSpellLevelUp(string spellId, int level) => Send("Spell_Up", ("Lvl", level), ("Type", spellId));

    void Report(int level, string type) => Send("Tool_Up", ("Lvl", level), ("Type", type));
}
