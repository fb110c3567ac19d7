/*
 * Draws an item as a single sprite on top of the binding and cleanup of MergeItemView. Flight only
 * swaps the sorting order, and the pool switches the whole object on in OnLock and off in OnFree.
 */
namespace Lumvane.Core.MergeViews;

/// <summary>An item view for a board outside any canvas: one picture that sorts by its own order.</summary>
public sealed class MergeItemSpriteView : MergeItemView
{
    public Image sprite = null!;
    public Canvas uiCanvas = null!;
    public UICanvasLayer? uiLayer;
    public int normalOrder;
    public int flyOrder;

    public int SortingOrder => sprite.SortingOrder;

    public override void SetModel(EntityInstance entity)
    {
        base.SetModel(entity);
        sprite.Sprite = entity.model.icon;
    }

    public override void SetSize(Vector2 size)
    {
    }

    public override void SetViewActive(bool active) => InnerView.Active = uiCanvas.Object.Active = active;

    public override void SetFlyOver(bool fly)
    {
        sprite.SortingOrder = fly ? flyOrder : normalOrder;
        // Reads the order just assigned, so the optional layer sorts level with the sprite.
        uiLayer?.SetSorting(SortingOrder, enableRaycast: true);
    }

    public override void OnLock() => Object.Active = true;

    public override void OnFree()
    {
        base.OnFree();
        Object.Active = false;
    }
}
