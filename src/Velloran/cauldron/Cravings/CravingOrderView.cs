/*
 * Draws one slot as an opened, empty or locked card. CravingOrdersPanel calls UpdateView whenever
 * the slot changes; it activates one of the three surfaces and fills in only that one's texts. For
 * an occupied slot, Draw also remembers the goal and connects the info button, which ShowInfo
 * answers.
 */
namespace Lumvane.Velloran.Brewing;

/// <summary>The card of one craving slot.</summary>
public sealed class CravingOrderView : Component
{
    public SceneObject opened = null!;
    public SceneObject empty = null!;
    public SceneObject locked = null!;
    public Button infoButton = null!;
    public Image iconImage = null!;
    public SkeletonView skeletonAnimated = null!;
    public Label levelText = null!;
    public string levelTerm = "";
    public Label titleText = null!;
    public Label experienceText = null!;
    public Label counterText = null!;
    public Image progressImage = null!;
    public Label emptyRequirementText = null!;
    public string emptyRequirementTerm = "";
    public string allCompletedTerm = "";
    public Label lockedRequirementText = null!;
    public string lockedRequirementTerm = "";

    [Inject] readonly UIManager _uiManager = null!;
    [Inject] readonly CauldronManager _cauldron = null!;

    /// <summary>
    /// Set by Draw before the info button is connected, so ShowInfo has a goal to show.
    /// </summary>
    EntityModel goal = null!;

    public void UpdateView(CravingOrderSlot slot, bool isAnyOrderInProgress)
    {
        // Removed on every update and added again only by Draw. Otherwise each redraw would add
        // one more handler, and a single click would open the window several times.
        infoButton.OnClick -= ShowInfo;
        locked.Active = slot.Status == CravingSlotStatus.Locked;
        empty.Active = slot.Status == CravingSlotStatus.Empty;
        opened.Active = slot.IsOccupied;
        // An empty slot shows one text while some slot still has an order, and the all-completed
        // text when none has.
        if (empty.Active)
            emptyRequirementText.Text = (isAnyOrderInProgress ? emptyRequirementTerm : allCompletedTerm).GetLocalized();
        else if (locked.Active)
            lockedRequirementText.Text = lockedRequirementTerm.GetLocalizedFormat(CounterText.FullRepr(slot.Settings.unlockLevel));
        else
            Draw(slot.Order!);
    }

    void Draw(CravingOrder order)
    {
        goal = order.GoalSettings.entity;
        GoalPicture.Draw(goal, iconImage, skeletonAnimated);
        GoalPicture.DrawProgress(order, counterText, progressImage);
        levelText.Text = GoalPicture.LevelOf(goal, levelTerm);
        titleText.Text = goal.nameTerm.GetLocalized();
        // What the completing fusion will pay, the player's experience bonuses included.
        experienceText.Text = $"+{CounterText.ShortRepr(_cauldron.ScaleExperience(order.Experience))}";
        infoButton.OnClick += ShowInfo;
    }

    void ShowInfo()
    {
        _uiManager.Show(InformationWindowType.HintWithImage, new InformationWindowModel(goal));
    }
}
