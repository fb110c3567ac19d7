/*
 * On a repeating timer, picks two items of the current board that can merge and bounces them. A
 * pair is kept for a set number of steps, then chosen anew by the rule in the settings; it is
 * dropped early when either item is destroyed. The finders share GoodGroups, which yields groups
 * with at least one possible move. Dispose ends both the timer and the subscription to destroyed
 * items.
 */
namespace Lumvane.Core.MergeViews;

/// <summary>Now and then bounces two items that the player could merge.</summary>
public sealed class MergeTipController : IDisposable
{
    /// <summary>
    /// Distance to a point this far above or below a small board ranks cells almost purely by row.
    /// From (0, 100), cell (0, 3) is 97 away, (2, 3) about 97.02 and (0, 2) 98, so a row is used
    /// up, from its middle outwards, before the next begins.
    /// </summary>
    const float FarAway = 100;

    readonly MergeViewActivationManager _mergeViewActivationManager;
    readonly MergeViewAnimator _mergeViewAnimator;
    readonly BoardsManager _boardsManager;
    readonly ItemsManager _itemsManager;
    readonly MergeViewSettings _settings;
    readonly Timer _timer;

    // After a pause every missed step runs in one frame, and one bounce of an item looks the same as a thousand.
    readonly HashSet<EntityInstance> _bounced = [];
    /// <summary>
    /// The frame to which the contents of _bounced belong.
    /// </summary>
    long _bouncedFrame;
    /// <summary>
    /// Steps left for the current pair, counting the one last shown.
    /// </summary>
    int _cycle;

    public MergeTipController(
        MergeViewActivationManager activationManager,
        MergeViewAnimator mergeViewAnimator,
        BoardsManager boardsManager,
        ItemsManager itemsManager,
        FXManager fxManager,
        AssetsManager assetsManager)
    {
        _mergeViewActivationManager = activationManager;
        _mergeViewAnimator = mergeViewAnimator;
        _boardsManager = boardsManager;
        _itemsManager = itemsManager;
        _settings = assetsManager.GetModuleSettings<MergeViewSettings>();
        itemsManager.OnItemDestroyed += HandleItemDispose;
        // The period is never shorter than the bounce itself: a bounce of 0.8 seconds with a delay
        // of 0.5 gives 0.8.
        _timer = new Timer(MathF.Max(fxManager.ProfileBySlot(AnimationSlots.MergeBounceTip)!.time, _settings.mergeTipDelay), loops: -1);
        _timer.OnElapsed += HandleTimeElapsed;
    }

    /// <summary>A tutorial switches the tips off while it runs.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>The two items that are being pointed at.</summary>
    public (EntityInstance First, EntityInstance Second)? Pair { get; private set; }

    public void Dispose()
    {
        _itemsManager.OnItemDestroyed -= HandleItemDispose;
        _timer.Dispose();
    }

    /// <summary>
    /// Keeps the order of the cells, on which the search from a pivot depends. Items that cannot be
    /// dragged stay in, as they can still be the one that is merged onto.
    /// </summary>
    static IEnumerable<MergeItemBaseBehaviour> Mergeable(IEnumerable<BoardCell> cells) => cells
        .Where(cell => cell is { Active: true, item: not null })
        .Select(cell => cell.item!.AsItem())
        .Where(item => item is { AllowMerge: true, settings: { isMaxLevel: false, chain: not null } });

    /// <summary>
    /// Same chain and same level make a group. One draggable member is enough, since just one of
    /// the two has to move.
    /// </summary>
    static IEnumerable<List<MergeItemBaseBehaviour>> GoodGroups(IEnumerable<BoardCell> cells) => Mergeable(cells)
        .GroupBy(item => (item.settings.chain, item.settings.itemLevel), (_, items) => items.ToList())
        .Where(group => group.Count >= 2 && group.Exists(item => item.AllowDrag));

    // Groups come in the order of their nearest members, and the nearest member of a good group always has a partner.
    static (EntityInstance, EntityInstance)? FindFirstFromPivot(Board board, Vector3 pivot)
    {
        var cells = board.AllCells.OrderBy(cell => Vector3.Distance(pivot, cell.pos.ToVector3()));
        // If the first item can be dragged, the next one in order will do. If not, the partner
        // must be draggable, and GoodGroups guarantees that the group has one.
        return GoodGroups(cells).FirstOrDefault() is [var first, .. var rest]
            ? (first.entity, rest.First(item => first.AllowDrag || item.AllowDrag).entity)
            : null;
    }

    static (EntityInstance, EntityInstance)? FindRandom(Board board, MergeTipLogic logic)
    {
        if (FindGroupOfItems(board) is not { } group)
            return null;

        // Picking the first from the draggable items makes any other member a valid partner, and a
        // group of two or more leaves at least one.
        var first = group.FindAll(item => item.AllowDrag).ChoiceRandom().entity;
        var rest = group.Select(item => item.entity).Where(item => item != first).ToList();
        // Sorted lazily, so the plain random choice never pays for it.
        var byDistance = rest.OrderBy(item => Vector3.Distance(first.GetViewPosition(), item.GetViewPosition()));
        return (first, logic switch
        {
            MergeTipLogic.RandomNearest => byDistance.First(),
            MergeTipLogic.RandomFarest => byDistance.Last(),
            _ => rest.ChoiceRandom(),
        });
    }

    static List<MergeItemBaseBehaviour>? FindGroupOfItems(Board board) =>
        GoodGroups(board.AllCells).ToList() is { Count: > 0 } groups ? groups.ChoiceRandom() : null;

    void HandleTimeElapsed()
    {
        // A step skipped here touches neither the count nor the pair, so the same pair goes on
        // afterwards.
        if (!_mergeViewActivationManager.Active || !Enabled)
            return;

        // With mergeTipCycles at 3, a new pair sets the count to 3 and bounces, bounces again at 2
        // and 1, and is replaced when the count reaches 0. While no pair is found, each step
        // searches again.
        if (--_cycle <= 0 || Pair == null)
        {
            _cycle = _settings.mergeTipCycles;
            Pair = FindPair(_boardsManager.currentBoard);
        }

        if (Pair is var (first, second))
        {
            ApplyTipEffect(first);
            ApplyTipEffect(second);
        }
    }

    void ApplyTipEffect(EntityInstance item)
    {
        // Emptied at the first bounce of a new frame, so an item is held back only within one
        // frame.
        if (_bouncedFrame != Clock.Frame)
            _bounced.Clear();

        _bouncedFrame = Clock.Frame;
        if (_bounced.Add(item))
            _mergeViewAnimator.TipAnimation(item.view as IMergeItemView);
    }

    void HandleItemDispose(EntityInstance entity)
    {
        // Without this the next step could bounce a destroyed item. Clearing the pair makes that
        // step search at once.
        if (Pair?.First == entity || Pair?.Second == entity)
            (Pair, _cycle) = (null, 0);
    }

    (EntityInstance, EntityInstance)? FindPair(Board board) => _settings.tipLogic switch
    {
        MergeTipLogic.TopDownFirst => FindFirstFromPivot(board, new Vector3(0, FarAway, 0)),
        MergeTipLogic.BottomUpFirst => FindFirstFromPivot(board, new Vector3(0, -FarAway, 0)),
        MergeTipLogic.FirstFromTopLeft => FindFirstFromPivot(board, board.TopLeft!.pos.ToVector3()),
        MergeTipLogic.FirstFromTopRight => FindFirstFromPivot(board, board.TopRight!.pos.ToVector3()),
        MergeTipLogic.FirstFromBottomLeft => FindFirstFromPivot(board, board.BottomLeft!.pos.ToVector3()),
        MergeTipLogic.FirstFromBottomRight => FindFirstFromPivot(board, board.BottomRight!.pos.ToVector3()),
        MergeTipLogic.Random or MergeTipLogic.RandomNearest or MergeTipLogic.RandomFarest => FindRandom(board, _settings.tipLogic),
        _ => null,
    };
}
