namespace Lumvane.Velloran.Progression;

/// <summary>The card of one merge-bonus slot: what comes, how near it is, and how often it may still come today.</summary>
public sealed class MergeBonusItemView : Component
{
    public SceneObject opened = null!;
    public SceneObject locked = null!;
    public Button infoButton = null!;
    public Image iconImage = null!;
    public SkeletonView skeletonAnimated = null!;
    public Label titleText = null!;
    public Label infoText = null!;
    public Label counterText = null!;
    public Image progressImage = null!;

    /// <summary>Stands for the percentage once the slot has paid out all it may today.</summary>
    public string summanadeTerm = "";

    /// <summary>{0} is the reward that still waits unopened on the board and holds the meter.</summary>
    public string waitingTerm = "";

    /// <summary>{0} is what was paid out today over what may be, as "1/3".</summary>
    public string hasAppearTerm = "";

    /// <summary>Shown once the slot has paid out all it may today: the time until the day turns and it may call again.</summary>
    public Label nextVisitText = null!;

    /// <summary>{0} is the time left, as the game's timers show it ("3h 12m").</summary>
    public string nextVisitTerm = "";

    /// <summary>Leads the hint of a guest that has made all of today's visits; {0} is the time until it may call again.</summary>
    public string dayDoneTerm = "";

    public Label lockedRequirementText = null!;

    /// <summary>{0} is the level that opens the slot.</summary>
    public string lockedRequirementTerm = "";

    /// <summary>The slot that the card shows when its panel redraws every card.</summary>
    public string slotId = "";

    [Inject] readonly UIManager _uiManager = null!;
    [Inject] readonly MergeBonusesManager _mergeBonusesManager = null!;

    // The day's timer that the countdown follows; each turn of the day brings a new one.
    Timer? _dayTimer;

    /// <summary>Draws the card for a slot, as the panel of <paramref name="type"/> shows it.</summary>
    public void UpdateView(MergeBonusSlotState slot, MergeBonusType type)
    {
        infoButton.RemoveAllListeners();
        locked.Active = slot.status == MergeBonusStatus.Locked;
        opened.Active = slot.status is MergeBonusStatus.Unlocked or MergeBonusStatus.DayLimitAchived;

        var goal = slot.config.goal;
        string id = slot.config.id;
        FollowDay(slot.status == MergeBonusStatus.DayLimitAchived ? _mergeBonusesManager.NewDayTimer : null);
        switch (slot.status)
        {
            case MergeBonusStatus.DayLimitAchived:
                DrawGuest(goal.mimicModel);
                infoText.Text = hasAppearTerm.GetLocalizedFormat(Visits(slot));
                counterText.Text = summanadeTerm.GetLocalized();
                progressImage.FillAmount = 1;
                break;
            case MergeBonusStatus.Unlocked:
                DrawGuest(goal.mimicModel);
                infoText.Text = type == MergeBonusType.Limited && _mergeBonusesManager.MaxAppearById(id) != 0
                    ? hasAppearTerm.GetLocalizedFormat(Visits(slot))
                    : _mergeBonusesManager.IsRewardWaiting(id)
                        ? waitingTerm.GetLocalizedFormat(goal.rewardModel.nameTerm.GetLocalized())
                        : goal.mimicModel.tooltipTerm.GetLocalized();
                float progress = _mergeBonusesManager.ProgressById(id);
                counterText.Text = slot.amount == 0 ? "0%" : $"{(int)MathF.Floor(progress)}%";
                progressImage.FillAmount = (float)slot.amount / _mergeBonusesManager.MaxMergePointsByID(id);
                break;
            case MergeBonusStatus.Locked:
                lockedRequirementText.Text = lockedRequirementTerm.GetLocalizedFormat(slot.config.unlockLevel);
                break;
        }

        infoButton.OnClick += () => _uiManager.Show(InformationWindowType.HintWithText, Hint(slot));
    }

    // A guest that has made all of today's visits no longer comes for merging, so its hint says when it does.
    InformationWindowModel Hint(MergeBonusSlotState slot)
    {
        var guest = slot.config.goal.mimicModel;
        if (slot.status != MergeBonusStatus.DayLimitAchived || _dayTimer == null)
            return new InformationWindowModel(guest.nameTerm, slot.config.mimicDescription, guest.icon);

        var done = dayDoneTerm.GetLocalizedFormat(TimerFormat.Short(_dayTimer.RemainsTicks));
        return new InformationWindowModel(guest.nameTerm, slot.config.mimicDescription, guest.icon, lead: done);
    }

    protected override void WhenDisabled() => FollowDay(null);

    void FollowDay(Timer? timer)
    {
        if (_dayTimer != timer)
        {
            _dayTimer?.OnTick -= ShowNextVisit;
            _dayTimer = timer;
            _dayTimer?.OnTick += ShowNextVisit;
        }

        nextVisitText.Object.Active = timer != null;
        if (timer != null)
            ShowNextVisit();
    }

    void ShowNextVisit() => nextVisitText.Text = nextVisitTerm.GetLocalizedFormat(TimerFormat.Short(_dayTimer!.RemainsTicks));

    void DrawGuest(EntityModel guest)
    {
        GoalPicture.Draw(guest, iconImage, skeletonAnimated);
        titleText.Text = guest.nameTerm.GetLocalized();
    }

    string Visits(MergeBonusSlotState slot)
    {
        var invariant = System.Globalization.CultureInfo.InvariantCulture;
        return string.Join("/", slot.appear.ToString(invariant), _mergeBonusesManager.MaxAppearById(slot.config.id).ToString(invariant));
    }
}
