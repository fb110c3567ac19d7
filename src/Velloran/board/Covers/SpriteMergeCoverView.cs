namespace Lumvane.Core.MergeViews;

/// <summary>A cover view for a board outside any canvas: one picture that sorts by its own order.</summary>
public sealed class SpriteMergeCoverView : MergeCoverView
{
    public Image icon = null!;
    public UICanvasLayer? uiLayer;
    public int normalOrder;
    public int flyOrder;

    public override void Init(EntityModel coverModel)
    {
        base.Init(coverModel);
        icon.Sprite = coverModel.icon;
    }

    public override void SetVisible(bool visible) => icon.Object.Active = visible;

    public override void SetFlyOver(bool fly)
    {
        icon.SortingOrder = fly ? flyOrder : normalOrder;
        uiLayer?.SetSorting(icon.SortingOrder, enableRaycast: true);
    }

    public override void SetSize(Vector2 size)
    {
    }
}
