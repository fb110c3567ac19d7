namespace Lumvane.Velloran.Brewing;

/// <summary>The level and its progress in the HUD; it opens the cauldron's window.</summary>
public sealed class CauldronLevelHUD : FeatureHUD
{
    public Label level = null!;
    public Label count = null!;

    /// <summary>Stands in for the count at the last level.</summary>
    public string countTerm = "";
    public Image progressBar = null!;
    public Image expIcon = null!;
    public Image nextRewardImage = null!;

    [Inject] readonly CauldronLevelManager _levelManager = null!;

    ExperienceResource? _experience;
    bool _changed;
    (int Level, int Amount) _settled;
    int _landedWhenSettled;

    protected override bool IsFeatureUnlocked => _levelManager.IsFeatureUnlocked;

    protected override string LockedText => featureBlockedTerm;

    public override void Init()
    {
        base.Init();
        _experience = resources.Experience;
        _experience.OnResourceChanged += MarkChanged;
        _experience.OnLevelUp += MarkChanged;
        resources.Arrivals.OnChanged += MarkArrivalsChanged;
        if (!_levelManager.IsFeatureUnlocked)
            _levelManager.OnFeatureUnlocked += MarkChanged;

        Refresh();
    }

    protected override void WhenDestroyed()
    {
        if (_experience == null)
            return;

        _experience.OnResourceChanged -= MarkChanged;
        _experience.OnLevelUp -= MarkChanged;
        resources.Arrivals.OnChanged -= MarkArrivalsChanged;
        _levelManager.OnFeatureUnlocked -= MarkChanged;
    }

    // The bar is redrawn once a frame, after the flights that a gain starts have set off.
    protected override void EachFrame()
    {
        if (_changed)
            Refresh();
    }

    void MarkChanged() => _changed = true;

    void MarkArrivalsChanged(GameResourceType type) => _changed |= type == GameResourceType.Experience;

    // While stars fly, the bar shows where it stood before them, and each star that lands adds its share. Once all are in, it shows
    // the wallet again, which may have moved meanwhile by gains that do not fly.
    void Refresh()
    {
        _changed = false;
        var experience = _experience!;
        var arrivals = resources.Arrivals;
        if (arrivals.Pending(GameResourceType.Experience) == 0)
            (_settled, _landedWhenSettled) = ((experience.level, experience.Amount), arrivals.Landed(GameResourceType.Experience));

        var (shownLevel, shownAmount) = experience.Advance(_settled, arrivals.Landed(GameResourceType.Experience) - _landedWhenSettled);
        bool open = _levelManager.IsFeatureUnlocked;
        (lockedBackground.Active, unlockedBackground.Active) = (!open, open);
        count.Enabled = progressBar.Enabled = expIcon.Enabled = open;
        level.Text = CounterText.FullRepr(shownLevel);
        if (shownLevel >= experience.progressionSteps.Length)
        {
            count.Text = countTerm.GetLocalized();
            progressBar.FillAmount = 1;
            nextRewardImage.Enabled = false;
            return;
        }

        int capacity = experience.progressionSteps[shownLevel - 1];
        count.Text = $"{Repr(shownAmount)}/{Repr(capacity)}";
        progressBar.FillAmount = (float)shownAmount / capacity;
        nextRewardImage.Sprite = _levelManager.GetNextReward()?.image;
        nextRewardImage.Enabled = open && nextRewardImage.Sprite != null;
    }
}
