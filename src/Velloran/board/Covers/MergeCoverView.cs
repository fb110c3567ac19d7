namespace Lumvane.Core.MergeViews;

/// <summary>What all cover views share: the model that they show.</summary>
public abstract class MergeCoverView : PoolableBehaviour<IMergeCoverView>, IMergeCoverView
{
    public EntityModel Model { get; private set; } = null!;

    public MergeCoverBaseSettings Settings { get; private set; } = null!;

    public virtual void Init(EntityModel coverModel)
    {
        (Model, Settings) = (coverModel, coverModel.GetSettings<MergeCoverBaseSettings>()!);

        // The cover that had this view before may have been hidden under another.
        SetVisible(true);
    }

    public abstract void SetVisible(bool visible);

    public abstract void SetFlyOver(bool fly);

    public abstract void SetSize(Vector2 size);

    public override void OnLock() => Object.Active = true;

    public override void OnFree() => Object.Active = false;
}
