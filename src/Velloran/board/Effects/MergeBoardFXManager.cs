namespace Lumvane.Core.MergeViews;

/// <summary>
/// The board's answers to the pointer: partner marks, the selection frame, the merge burst and the puff of a missed tap.
/// Marks and frames hang under cells, so any of them may have been destroyed by a rebuild of the grid.
/// </summary>
public sealed class MergeBoardFXManager
{
    /// <summary>The always active parent of the room pages.</summary>
    public const string BoardRootName = "MainMergeView";

    readonly SoundCoreManager _soundManager;
    readonly IObjectsPool<FXHolder> _missClickFXPool;
    readonly IObjectsPool<FXHolder> _mergeFXPool;
    readonly IObjectsPool<FXHolder> _selectFXPool;
    readonly IObjectsPool<FXHolder>? _selectEndFXPool;
    readonly IObjectsPool<FXHolder> _hoverFXPool;
    readonly IObjectsPool<FXHolder>? _hoverEndFXPool;
    readonly List<FXHolder> listHover = [];
    FXHolder? _currentHoverFX;
    FXHolder? _currentSelectFX;
    BoardCellView? _lastHoveredCellFX;
    BoardCellView? _lastSelectedCellFX;
    SceneObject? boardGO;

    public MergeBoardFXManager(SoundCoreManager soundManager, PoolsManager pools, AssetsManager assetsManager)
    {
        var settings = assetsManager.GetModuleSettings<MergeViewSettings>();
        _soundManager = soundManager;
        _missClickFXPool = pools.GetOrCreatePool<FXHolder>(settings.MissClickFX);
        _mergeFXPool = pools.GetOrCreatePool<FXHolder>(settings.MergeFX);
        _selectFXPool = pools.GetOrCreatePool<FXHolder>(settings.SelectFX);
        _selectEndFXPool = pools.GetOrCreatePool<FXHolder>(settings.SelectEndFX);
        _hoverFXPool = pools.GetOrCreatePool<FXHolder>(settings.HoverFX);
        _hoverEndFXPool = pools.GetOrCreatePool<FXHolder>(settings.HoverEndFX);
    }

    /// <summary>A tutorial forbids partner marks.</summary>
    public bool isNeedLockFX { get; private set; }

    /// <summary>A tutorial forbids the puff of a missed tap.</summary>
    public bool IsTutorLockMissClick { get; private set; }

    public void SwitchTutorLock(bool isNeed) => isNeedLockFX = isNeed;

    public void LockMissClickEffect(bool needLock) => IsTutorLockMissClick = needLock;

    /// <summary>Null when the merged item has no view, as after a merge that upgraded the board.</summary>
    public FXHolder? CreateMergeFx(EntityInstance entity)
    {
        _soundManager.TryPlayOne(entity.AsItem().settings.mergeSound);
        return entity.viewObject.IsAlive() ? _mergeFXPool.Show(entity.viewObject) : null;
    }

    public void CreateMissClickFx(Vector2 position)
    {
        if (IsTutorLockMissClick)
            return;

        boardGO ??= Scenes.Find(BoardRootName);
        _missClickFXPool.Lend(boardGO)?.Object.Position = new Vector3(position, 0);
        _soundManager.TryPlayOne(SoundSlot.MergeTapMissClick);
    }

    public void ApplyHoverFx(BoardCellView? cell)
    {
        if (isNeedLockFX || cell == _lastHoveredCellFX)
            return;

        _lastHoveredCellFX = cell;
        if (cell.IsAlive())
            listHover.Add(_currentHoverFX = _hoverFXPool.Show(cell.Object));
    }

    /// <summary>Removes every partner mark.</summary>
    public void StopHV()
    {
        foreach (var mark in listHover)
        {
            if (mark.IsAlive())
                _hoverFXPool.Free(mark);
        }

        listHover.Clear();
    }

    /// <summary>Ends the latest partner mark with its end effect.</summary>
    public void StopHoverFx()
    {
        // A mark that is no longer listed is back in the pool.
        if (_currentHoverFX == null || !listHover.Remove(_currentHoverFX))
            return;

        End(_currentHoverFX, _hoverEndFXPool)?.Object.MoveToBack();
        (_currentHoverFX, _lastHoveredCellFX) = (null, null);
    }

    /// <summary>Moves the selection frame to a cell, or removes it.</summary>
    public void ApplySelectFX(BoardCellView? cell)
    {
        if (cell == _lastSelectedCellFX)
            return;

        bool hadFrame = _lastSelectedCellFX.IsAlive();
        SwitchSelectFx();
        _lastSelectedCellFX = cell;
        if (!cell.IsAlive())
            return;

        _currentSelectFX = _selectFXPool.Show(cell.Object);
        var motion = _currentSelectFX.Object.Require<FXSwitchAnimationHelper>();
        if (hadFrame)
            motion.Switch();
        else
            motion.Play();
    }

    /// <summary>Snaps the frame where it is, as it does when it moves to a new cell.</summary>
    public void SnapSelectFX() => _currentSelectFX?.Object.Require<FXSwitchAnimationHelper>().Switch();

    /// <summary>Ends the frame, but remembers its cell.</summary>
    public void SwitchSelectFx()
    {
        End(_currentSelectFX, _selectEndFXPool);
        _currentSelectFX = null;
    }

    public void StopSelectFx()
    {
        SwitchSelectFx();
        _lastSelectedCellFX = null;
    }

    static FXHolder? End(FXHolder? effect, IObjectsPool<FXHolder>? endPool)
    {
        if (!effect.IsAlive())
            return null;

        var parent = effect.Object.Parent;
        effect.Stop();
        effect.Dispose(instant: endPool == null);
        return endPool?.Show(parent);
    }
}
