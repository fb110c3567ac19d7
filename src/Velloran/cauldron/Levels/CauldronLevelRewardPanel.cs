/*
 * Asks CauldronLevelManager for the next reward and redraws on each level-up and each time the
 * panel is enabled; at the last level the maxed panel replaces the reward panel.
 */
namespace Lumvane.Velloran.Brewing;

/// <summary>Shows what the next level brings.</summary>
public sealed class CauldronLevelRewardPanel : Component
{
    public SceneObject rewardPanel = null!;
    public SceneObject maxLvlPanel = null!;
    public Label description = null!;
    public Image image = null!;

    [Inject] readonly CauldronLevelManager _levelManager = null!;
    [Inject] readonly GameResourcesManager _wallet = null!;

    protected override void WhenCreated() => _wallet.Experience.OnLevelUp += Refresh;

    // Also catches up with a change of language.
    protected override void WhenEnabled() => Refresh();

    protected override void WhenDestroyed() => _wallet.Experience.OnLevelUp -= Refresh;

    void Refresh()
    {
        bool maxed = _wallet.Experience.IsReachedMaxLevel;
        // At the last level no reward is looked up, and the null clears the picture and brings the
        // closing text.
        var next = maxed ? null : _levelManager.GetNextReward();
        (rewardPanel.Active, maxLvlPanel.Active) = (!maxed, maxed);
        image.Sprite = next?.image;
        image.Enabled = next?.image != null;
        description.Text = next?.Describe() ?? "cauldron/level/max-reached".GetLocalized();
    }
}
