namespace Lumvane.Subsystem.Model;

/// <summary>The row of one chain in the messenger's list.</summary>
public abstract class BaseChainView : PoolableBehaviour<BaseChainView>
{
    public TweenAnimator? Animator;

    /// <summary>Carries the chain's id.</summary>
    public Action<string>? OnClick;

    protected DialogChainData _data = null!;

    public virtual void Init(DialogChainData data) => _data = data;

    public void HandleOnClick() => OnClick?.Invoke(_data.ID);

    public override void OnFree() => Cleanup();

    protected override void WhenDestroyed() => Cleanup();

    protected virtual void Cleanup() => OnClick = null;
}
