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

    protected override bool IsFeatureUnlocked => _levelManager.IsFeatureUnlocked;

    protected override string LockedText => featureBlockedTerm;

    public override void Init()
    {
        base.Init();
        _experience = resources.Experience;
        _experience.OnResourceChanged += Refresh;
        _experience.OnLevelUp += Refresh;
        if (!_levelManager.IsFeatureUnlocked)
            _levelManager.OnFeatureUnlocked += Refresh;

        Refresh();
    }

    protected override void WhenDestroyed()
    {
        if (_experience == null)
            return;

        _experience.OnResourceChanged -= Refresh;
        _experience.OnLevelUp -= Refresh;
        _levelManager.OnFeatureUnlocked -= Refresh;
    }

    void Refresh()
    {
        var experience = _experience!;
        bool open = _levelManager.IsFeatureUnlocked;
        (lockedBackground.Active, unlockedBackground.Active) = (!open, open);
        count.Enabled = progressBar.Enabled = expIcon.Enabled = open;
        level.Text = CounterText.FullRepr(experience.level);
        if (experience.IsReachedMaxLevel)
        {
            count.Text = countTerm.GetLocalized();
            progressBar.FillAmount = 1;
            nextRewardImage.Enabled = false;
            return;
        }

        count.Text = $"{Repr(experience.Amount)}/{Repr(experience.Capacity)}";
        progressBar.FillAmount = experience.levelProgress;
        nextRewardImage.Sprite = _levelManager.GetNextReward()?.image;
        nextRewardImage.Enabled = open && nextRewardImage.Sprite != null;
    }
}
