namespace Lumvane.Core.MergeViews;

/// <summary>One button that the selected item may offer. It acts on the item of its last <see cref="Init"/>.</summary>
public class MergeItemActionModel : BaseModel
{
    public int Priority { get; set; }

    /// <summary>This action applies to the item.</summary>
    public virtual bool Active { get; protected set; }

    /// <summary>Pressing the button does something; otherwise it only displays.</summary>
    public virtual bool IsAction { get; protected set; }

    /// <summary>A term, or a ready text when it holds a countdown.</summary>
    public virtual string? Title { get; protected set; }

    public virtual string? Description { get; protected set; }

    public virtual Sprite? Icon { get; protected set; }

    /// <summary>The number on the button, usually a price.</summary>
    public virtual string? Text { get; set; }

    /// <summary>What a press costs, if anything.</summary>
    public virtual QuestElement? Price => null;

    public virtual void Init(EntityInstance item)
    {
    }

    public virtual void InvokeAction()
    {
    }
}
