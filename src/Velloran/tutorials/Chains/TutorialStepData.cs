/*
 * Begins the activities of one step together and raises OnComplete once, when the last that
 * requires completion has reported. StartStep initialises and counts them all before any begins,
 * so an early report cannot bring the count to zero too soon. Completion ends every activity, then
 * raises the event. An instance serves one run, since _isDone is never reset.
 */
namespace Lumvane.General.Tutorials;

/// <summary>One run of a step.</summary>
public sealed class TutorialStepData
{
    readonly Injector _container;
    readonly TutorialStepSettings _settings;
    int _completeWaitersCount;
    bool _isDone;

    TutorialStepData(Injector container, TutorialStepSettings settings) => (_container, _settings) = (container, settings);

    public event Action? OnComplete;

    public static TutorialStepData CreateData(Injector container, TutorialStepSettings settings) => new(container, settings);

    public bool CanStartStep() => _settings.StartCondition?.Check(_container) ?? true;

    public void StartStep()
    {
        foreach (var activity in _settings.Activities)
        {
            activity.Init(_container, _settings.Name, HandleActivityComplete);
            if (activity.RequireCompletion())
                _completeWaitersCount++;
        }

        // An activity may finish the step as it begins. Nothing would end one that began after that.
        foreach (var activity in _settings.Activities.TakeWhile(_ => !_isDone))
            activity.Begin();

        // Covers a step with nothing to wait for; if the last report came during Begin, _isDone
        // makes this second call harmless.
        if (_completeWaitersCount == 0)
            HandleComplete();
    }

    void HandleActivityComplete()
    {
        if (--_completeWaitersCount <= 0)
            HandleComplete();
    }

    void HandleComplete()
    {
        if (_isDone)
            return;

        _isDone = true;
        foreach (var activity in _settings.Activities)
        {
            activity.DropPendingBegin();
            activity.End();
        }

        OnComplete?.Invoke();
    }
}
