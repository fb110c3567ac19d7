namespace Lumvane.General.Tutorials;

/// <summary>
/// Describes what the overlay shows, and locks what the player should leave alone. By itself it is a step that a click completes.
/// Sizes and offsets are in pixels of the picture, rotations in degrees about each axis.
/// </summary>
public class TutorialViewActivity : TutorialActivity
{
    /// <summary>The board takes no input.</summary>
    public bool lockField;

    /// <summary>Buttons are locked. A step may have only one activity that locks them, or they stay locked.</summary>
    public bool lockBtns;

    public bool InstantShow = true;
    public bool InstantHide = true;
    public bool ContinueByAnyClick;

    /// <summary>With <see cref="ContinueByAnyClick"/>, says so after a while.</summary>
    public bool NeedHelpText = true;

    public bool NeedFade = true;
    public bool NeedHole;
    public Sprite? HoleSprite;
    public Vector3 HoleOffset;
    public Vector3 HoleSize;
    public Vector3 HoleRotation;

    /// <summary>The hole frames one item of the board, and so is no bigger than its cell with the spotlight's soft edge.</summary>
    public virtual bool HoleFramesOneItem => false;

    public bool NeedArrow;
    public Sprite? ArrowSprite;
    public Vector3 ArrowOffset;
    public Vector3 ArrowRotation;
    public ArrowAction ArrowAction = ArrowAction.Tap;
    public bool FlipArrowH;
    public bool FlipArrowV;

    /// <summary>When off, the hole and the arrow follow their targets.</summary>
    public bool TargetIsStatic = true;

    public bool NeedTooltip;
    [Term] public string? TooltipText;
    public Sprite? TooltipAvatar;
    public TooltipPosition TooltipPosition = TooltipPosition.Left;

    /// <summary>Played with the tooltip.</summary>
    public SoundSlot Sound;

    public float SoundDelay;

    /// <summary>Completes when the daily gift, named <see cref="TargetName"/>, has been scrolled into view.</summary>
    public bool NeedPosition;

    public string TargetName = "";

    /// <summary>Puts <see cref="rewardModel"/> into the reward queue at the end.</summary>
    public bool IsForceReward;

    public EntityModel? rewardModel;

    /// <summary>Generators ignore taps.</summary>
    public bool forceLockSpawn;

    public bool keeplockSpawnOnEnd;
    public bool keeplockFieldOnEnd;

    [Inject, NonSerialized] protected readonly IMergeDragInput _mergeDragInput = null!;
    [Inject, NonSerialized] protected readonly MergeDragController _mergeDragController = null!;
    [Inject, NonSerialized] readonly RewardsQueueManager _rewardsQueueManager = null!;

    // Private: a subclass that shows and locks by itself keeps its own, and relies on this End finding these empty.
    [NonSerialized] ITutorialViewController? _tutorialViewController;
    [NonSerialized] ControlLock? _selectablesBtns;
    [NonSerialized] ControlLock? _selectablesToggle;

    public override bool RequireCompletion() => true;

    public void CompleteActivity() => InvokeComplete();

    public override void DelayedBegin()
    {
        if (lockBtns)
            (_selectablesBtns, _selectablesToggle) = (ControlLock.Buttons(), ControlLock.Toggles());

        _tutorialViewController = GlobalContainer.Main.Get<ITutorialViewController>();
        _tutorialViewController.Show(this);
        LockField(lockField);
        _mergeDragController.LockSpawnForTutor = forceLockSpawn;
        Log.Info("tut lock spawn {0}", forceLockSpawn);
    }

    public override void End()
    {
        _tutorialViewController?.Hide();
        if (lockBtns && _selectablesBtns == null)
            return;

        _selectablesBtns?.Restore();
        _selectablesToggle?.Restore();
        if (!keeplockFieldOnEnd)
            _mergeDragInput.Enable();

        if (IsForceReward)
            _rewardsQueueManager.AddItem(rewardModel!);

        _mergeDragController.LockSpawnForTutor = keeplockSpawnOnEnd;
    }

    protected void LockField(bool locked)
    {
        if (locked)
            _mergeDragInput.Disable();
        else
            _mergeDragInput.Enable();
    }
}
