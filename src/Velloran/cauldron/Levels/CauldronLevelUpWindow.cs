namespace Lumvane.Velloran.Brewing;

/// <summary>Celebrates a new level with its reward and a glimpse of the next.</summary>
public sealed class CauldronLevelUpWindow : UIWindow
{
    public Button confirmButton = null!;
    public string levelTerm = "";
    public Label level = null!;
    public Image rewardImage = null!;
    public Label rewardDescription = null!;
    public Image nextRewardImage = null!;
    public Label nextRewardDescription = null!;
    public SceneObject nextRewardPanel = null!;

    /// <summary>Tells what the new level let go beyond its step; {0} is the amount.</summary>
    [Term]
    public string lostTemplate = "";

    public Label lost = null!;

    [Inject] readonly CauldronLevelManager _levelManager = null!;
    [Inject] readonly GameResourcesManager _wallet = null!;
    [Inject] readonly FXCollectBonusManager _effects = null!;

    public override void Show()
    {
        base.Show();
        Refresh();
    }

    public void Refresh()
    {
        var (reward, next) = (_levelManager.GetPreviousReward(), _levelManager.GetNextReward());
        level.Text = levelTerm.GetLocalizedFormat(_wallet.Experience.level);
        int spilt = _wallet.Experience.LostAtLastLevelUp;
        lost.Text = spilt > 0 ? lostTemplate.GetLocalizedFormat(CounterText.FullRepr(spilt)) : "";
        lost.Object.Active = spilt > 0;
        rewardImage.Sprite = reward?.image;
        rewardImage.Enabled = reward?.image != null;
        rewardDescription.Text = reward?.Describe() ?? "";
        nextRewardImage.Sprite = next?.image;
        nextRewardImage.Enabled = next?.image != null;
        nextRewardDescription.Text = next?.Describe() ?? "";
        if (next == null)
            nextRewardPanel.Active = false;
    }

    /// <summary>The claim flies the level's currency from its picture to its counter.</summary>
    public override void HandleClose()
    {
        _effects.FlyHeldBack(_levelManager.Waiting, _ => rewardImage.Object);
        base.HandleClose();
    }

    // Closed without its claim, as when every window is shut at once: the counters show the currency at once.
    public override void Hide(bool instant)
    {
        _effects.LandHeldBack(_levelManager.Waiting);
        base.Hide(instant);
    }

    protected override void WhenCreated() => confirmButton.OnClick += HandleClose;
}
