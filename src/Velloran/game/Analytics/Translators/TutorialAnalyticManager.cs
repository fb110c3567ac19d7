/*
 * Listens from Initialize on, not from construction. Both handlers join the chain and the step
 * into one ID, such as Tutorial/Core/Chain56_3, and mark it Start or End.
 */
namespace Lumvane.Velloran;

/// <summary>Reports the start and the end of every tutorial step, and tells the attribution service when the opening is passed.</summary>
public sealed class TutorialAnalyticManager(TutorialsManager tutorials) : AnalyticTranslator, IInitialized
{
    /// <summary>
    /// The chain and the step below are compared exactly with what the tutorial event brings, so
    /// renaming or reordering that chain means changing them too.
    /// </summary>
    const string MilestoneChain = "Tutorial/Core/Chain56";
    const int MilestoneStep = 3;

    public void Initialize()
    {
        Listen(() => tutorials.OnTutorialStepStart += OnStepStart, () => tutorials.OnTutorialStepStart -= OnStepStart);
        Listen(() => tutorials.OnTutorialStepComplete += OnStepComplete, () => tutorials.OnTutorialStepComplete -= OnStepComplete);
    }

    void OnStepStart(string chainId, int stepIndex) => Report(chainId, stepIndex, "Start");

    void OnStepComplete(string chainId, int stepIndex)
    {
        Report(chainId, stepIndex, "End");
        // Only completing the step counts as the milestone; its start sends just the ordinary
        // report.
        if (chainId == MilestoneChain && stepIndex == MilestoneStep)
            OutsideServices.Current.Attribution.TrackEvent(AnalyticSettings.Instance.tutorialEventToken);
    }

    void Report(string chainId, int stepIndex, string state) => Send("Tutorial", ("ID", $"{chainId}_{stepIndex}"), ("State", state));
}
