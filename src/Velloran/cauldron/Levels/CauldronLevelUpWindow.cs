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
    public SceneObject nextRewardPanel = null!;

    [Inject] readonly CauldronLevelManager _levelManager = null!;
    [Inject] readonly GameResourcesManager _wallet = null!;

    public override void Show()
    {
        base.Show();
        Refresh();
    }

    public void Refresh()
    {
        var (reward, next) = (_levelManager.GetPreviousReward(), _levelManager.GetNextReward());
        level.Text = levelTerm.GetLocalizedFormat(_wallet.Experience.level);
        rewardImage.Sprite = reward?.image;
        rewardImage.Enabled = reward?.image != null;
        rewardDescription.Text = reward?.Describe() ?? "";
        nextRewardImage.Sprite = next?.image;
        nextRewardImage.Enabled = next?.image != null;
        if (next == null)
            nextRewardPanel.Active = false;
    }

    protected override void WhenCreated() => confirmButton.OnClick += HandleClose;
}
