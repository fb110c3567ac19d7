namespace Lumvane.Core.MergeViews;

/// <summary>The pooled picture of one item.</summary>
public interface IMergeItemView : IPoolableBehaviour<IMergeItemView>, IEntityView
{
    /// <summary>Carries what is drawn. Tweens scale this, and move the view's own object.</summary>
    SceneObject InnerView { get; }

    /// <summary>Holds the views of the item's covers, above its picture.</summary>
    SceneObject CoverParent { get; }

    BoardCell? CurrentCell { get; set; }

    /// <summary>The running flight, which a change of the cell's content kills.</summary>
    Tween? CurrentTween { get; set; }

    void SetModel(EntityInstance entity);

    void SetSize(Vector2 size);

    void SetMarker(bool active);

    void SetViewActive(bool active);

    /// <summary>Draws the view above the board and the HUD, or at its cell's place in the order.</summary>
    void SetFlyOver(bool fly);

    /// <summary>0 hides the ring.</summary>
    void SetCooldown(float amount);

    void SetEnergyIcon(bool enable);

    void SetDebug(string? value);

    void SetCooldownTimer(Timer? timer);

    void StartAnimation();

    void EndAnimation();

    void DraggingAnimation();

    void SwitchStaticAnimationView(bool isStatic);
}
