/*
 * Joins an item from the config with its saved progress: goal and bonus are read from the config,
 * while Amount and SkipSteps write straight into the save.
 */
namespace Lumvane.Velloran.Brewing;

/// <summary>An order that has been given.</summary>
public sealed class CravingOrder(WeightedOrderItem settings, CravingSave save) : BaseModel
{
    public WeightedOrderItem Settings { get; } = settings;

    public CravingSave Save { get; } = save;

    public string ID => Save.id;

    public int Amount { get => Save.amount; set => Save.amount = value; }

    public int SkipSteps { get => Save.skipSteps; set => Save.skipSteps = value; }

    public int Experience => Settings.Experience;

    public OrderGoalSettings GoalSettings => Settings.GoalSettings;

    /// <summary>
    /// With a count of 3, amounts of 3 and above are done.
    /// </summary>
    public bool IsDone => Amount >= GoalSettings.count;
}
