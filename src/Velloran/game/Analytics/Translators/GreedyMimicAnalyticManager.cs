/*
 * Turns the mimic's two endings, a sacrifice or its timer running out, into differently named
 * events that carry the same fixed ID, so only the event's name tells them apart.
 */
namespace Lumvane.Velloran;

/// <summary>Reports how each visit of the greedy mimic ends.</summary>
public sealed class GreedyMimicAnalyticManager : AnalyticTranslator
{
    const string Id = "GreedyMimic";

    public GreedyMimicAnalyticManager(GreedyMimicManager mimic)
    {
        Listen(() => mimic.OnSacrifice += OnSacrifice, () => mimic.OnSacrifice -= OnSacrifice);
        Listen(() => mimic.OnTimerEnd += OnTimerEnd, () => mimic.OnTimerEnd -= OnTimerEnd);
    }

    void OnSacrifice() => Send("Sacrifice", ("ID", Id));

    void OnTimerEnd() => Send("Timer_End", ("ID", Id));
}
