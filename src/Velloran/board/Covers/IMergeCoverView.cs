namespace Lumvane.Core.MergeViews;

/// <summary>The pooled picture of one cover, which hangs under the view of the covered item.</summary>
public interface IMergeCoverView : IPoolableBehaviour<IMergeCoverView>, IEntityView
{
    void Init(EntityModel coverModel);

    void SetVisible(bool visible);

    void SetFlyOver(bool fly);

    void SetSize(Vector2 size);
}
