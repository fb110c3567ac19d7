namespace Lumvane.Core.MergeViews;

/// <summary>One way of describing the selected item. It speaks of the item of its last <see cref="Init"/>.</summary>
public class MergeItemInfoModel : BaseModel
{
    public int Priority { get; set; }

    /// <summary>This description applies to the item.</summary>
    public virtual bool Active { get; protected set; }

    /// <summary>A term.</summary>
    public virtual string? Title { get; protected set; }

    /// <summary>A ready text.</summary>
    public virtual string? Level { get; protected set; }

    /// <summary>A term.</summary>
    public virtual string? Description { get; protected set; }

    /// <summary>A term.</summary>
    public virtual string? Tooltip { get; protected set; }

    public virtual Sprite? Icon { get; protected set; }

    public virtual void Init(EntityInstance item)
    {
    }
}
