namespace Lumvane.Velloran;

/// <summary>Reports how each visit of the greedy mimic ends.</summary>
public sealed class GreedyMimicAnalyticManager : AnalyticTranslator
{
    const string Id = "GreedyMimic";

    // PENDING(GreedyMimicManager): public GreedyMimicAnalyticManager(GreedyMimicManager mimic)
    // PENDING(GreedyMimicManager): {
    // PENDING(GreedyMimicManager):     Listen(() => mimic.OnSacrifice += OnSacrifice, () => mimic.OnSacrifice -= OnSacrifice);
    // PENDING(GreedyMimicManager):     Listen(() => mimic.OnTimerEnd += OnTimerEnd, () => mimic.OnTimerEnd -= OnTimerEnd);
    // PENDING(GreedyMimicManager): }

    void OnSacrifice() => Send("Sacrifice", ("ID", Id));

    void OnTimerEnd() => Send("Timer_End", ("ID", Id));
}
