/*
 * Displays the charges left on a splitter, and nothing here makes IsAction true or handles a
 * press. Changes of the item's entity are passed on as changes of this model, and at zero charges
 * Active turns false.
 */
namespace Lumvane.Core.MergeViews;

/// <summary>Shows how many charges a splitter has left.</summary>
public sealed class MergeItemSplitAction : MergeItemActionModel
{
    private MergeItemSplitBehaviour? _splitter;

    public override bool Active => _splitter is { charges: > 0 };

    public override string? Title => _splitter?.settings.title;

    public override string? Text => _splitter?.charges.ToString();

    public override void Init(EntityInstance item)
    {
        // Released through the old splitter, before the field moves to the new item.
        _splitter?.entity.OnChanged -= UpdateModel;
        _splitter = item.GetBehaviour<MergeItemSplitBehaviour>();
        _splitter?.entity.OnChanged += UpdateModel;
    }

    public void UpdateModel() => InvokeChanged();
}
