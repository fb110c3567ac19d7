namespace Lumvane.Subsystem.Model;

/// <summary>One message as a cell of the conversation. Its template's height is the cell's.</summary>
public abstract class BaseMessageView : PoolableBehaviour<BaseMessageView>, IRecycleScrollerCellView
{
    /// <summary>Played once, when the message arrives.</summary>
    public TweenAnimator? Animator;

    public BaseMessageSettings? Settings { get; private set; }

    public string CellIdentifier => name;

    public int CellIndex { get; set; }

    public int DataIndex { get; set; }

    public bool Active { get; set; }

    public SceneObject RectTransform => Object;

    public LayoutSize LayoutElement => field ??= Object.Require<LayoutSize>();

    public virtual void Init(BaseMessageSettings settings) => Settings = settings;

    public void RefreshCellView()
    {
        // A message never changes.
    }

    public override void OnFree() => Animator?.sequence?.Complete();
}
