/*
 * Decides when to ask for a rating and where the answer leads. Load restores two saved flags and
 * listens for claimed main quests only while both are false; a claim from a trigger chapter then
 * opens the rating window. Rate sends the score to the store review routine or to the feedback
 * form. Changes to the flags set Dirty, and Save copies them into the save object.
 */
namespace Lumvane.Velloran;

/// <summary>Asks for stars after certain chapters. A good rating goes on to the store's review, a poor one to the feedback form.</summary>
public sealed class RateUsManager(SaveManager saveManager, AssetsManager assetManager, QuestManager questsManager, UIManager uiManager)
    : ISaveEntity, IDisposable
{
    readonly RateUsSettings _settings = assetManager.GetModuleSettings<RateUsSettings>();
    readonly HashSet<string> _triggerChapters = [];
    RateUsSaveData _saveData = new();
    bool _dontAskAgain;
    bool _isRated;

    public bool Dirty { get; set; }

    public bool SaveAllowed => true;

    public void Load()
    {
        _saveData = saveManager.Get<RateUsSaveData>();
        (_dontAskAgain, _isRated) = (_saveData.dontAskAgain, _saveData.isRated);
        if (_dontAskAgain || _isRated)
            return;

        // A set, so an id listed twice in the settings counts once and the lookup on each claim
        // stays cheap.
        _triggerChapters.UnionWith(_settings.triggerChapters.Select(chapter => chapter.chapterId));
        questsManager.OnMainQuestClaimed += OnChapterClaimed;
    }

    public void Save()
    {
        (_saveData.dontAskAgain, _saveData.isRated) = (_dontAskAgain, _isRated);
        saveManager.Set(_saveData);
    }

    public void Dispose()
    {
        // Removing a handler that was never added does nothing, so this also holds when Load
        // returned early.
        questsManager.OnMainQuestClaimed -= OnChapterClaimed;
        _triggerChapters.Clear();
    }

    public void OnChapterClaimed(string chapterId, string rewardId)
    {
        // The flags can turn true after Load subscribed, so the handler checks them again and
        // takes itself off at the next claim.
        if (_isRated || _dontAskAgain)
        {
            Log.Info("RateUsManager unsubscribe");
            questsManager.OnMainQuestClaimed -= OnChapterClaimed;
        }
        else if (_triggerChapters.Contains(chapterId))
        {
            ShowWindow();
        }
    }

    /// <summary>Waits while a chapter's end is being shown, so that the question never sweeps it away.</summary>
    public void ShowWindow() => uiManager.WhenUnblocked(() =>
    {
        uiManager.Hide(QuestWindowType.QuestsWindow);
        uiManager.Show(FeedbackWindowType.RateUsWindow);
    });

    public void SetDontAsk(bool value) => (_dontAskAgain, Dirty) = (value, true);

    public void Rate(int rate)
    {
        uiManager.Hide(FeedbackWindowType.RateUsWindow);
        // The comparison is strict: with a threshold of 3, a 4 asks for the review and a 3 opens
        // the form.
        if (rate > _settings.positiveRateThreshold)
        {
            Log.Info("Showing Rating Request System Window");
            RequestRating();
        }
        else
        {
            uiManager.Show(FeedbackWindowType.FeedbackWindow);
        }
    }

    /// <summary>A review that fails is offered again after the next chapter; one that cannot even start, never.</summary>
    public void RequestRating()
    {
        try
        {
            // Review is an iterator, so calling it runs none of its body; the catch is for a
            // failing service lookup or an exception that comes out of StartRoutine.
            EngineEventProvider.StartRoutine(Review(OutsideServices.Current.Review));
        }
        catch (Exception exception)
        {
            Log.Error("{0}", exception);
            MarkRated();
        }
    }

    static bool Succeeded(Task step)
    {
        // A cancelled task has no exception, and another kind of exception fails the cast; both
        // are logged as RequestFailed.
        if (!step.IsCompletedSuccessfully)
            Log.Info("{0}", (step.Exception?.InnerException as ServiceException)?.Reason ?? ServiceError.RequestFailed);

        return step.IsCompletedSuccessfully;
    }

    IEnumerator<Wait> Review(IStoreReview store)
    {
        var request = store.RequestReviewFlow();
        Log.Info(nameof(store.RequestReviewFlow));
        yield return Wait.Until(() => request.IsCompleted);
        if (!Succeeded(request))
            yield break;

        // The task has already succeeded here, so GetResult returns at once without blocking.
        string reviewInfo = request.GetAwaiter().GetResult();
        Log.Info("Review flow granted: {0}", reviewInfo);
        Log.Info("Launching review flow: {0}", reviewInfo);
        var launch = store.LaunchReviewFlow(reviewInfo);
        yield return Wait.Until(() => launch.IsCompleted);
        if (Succeeded(launch))
            MarkRated();
    }

    void MarkRated() => (_isRated, Dirty) = (true, true);
}
