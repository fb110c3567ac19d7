namespace Lumvane.Velloran.Brewing;

/// <summary>The level and its progress in the HUD; it opens the cauldron's window.</summary>
public sealed class CauldronLevelHUD : BasicResourceHUD
{
    public Label level = null!;
    public Label count = null!;

    /// <summary>Stands in for the count at the last level.</summary>
    public string countTerm = "";
    public Image progressBar = null!;
    public Image expIcon = null!;
    public Image nextRewardImage = null!;
    public SceneObject lockedBackground = null!;
    public SceneObject unlockedBackground = null!;
    public MultiEnumBinding windowType = null!;
    public int tabIndex;
    public string featureBlockedTerm = "";

    [Inject] readonly CauldronLevelManager _levelManager = null!;
    [Inject] readonly NotificationsManager _notifications = null!;

    ExperienceResource? _experience;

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

    public override void ShowWindow()
    {
        if (_levelManager.IsFeatureUnlocked)
            uiManager.Show(windowType, null, tabIndex);
        else
            _notifications.CreateMessage(NotificationWidgetType.Simple, new() { ["description"] = featureBlockedTerm });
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
