/*
 * Two bindings follow the same model: the inherited one reads the index, collectionBinding reads
 * the sequence, and RefreshSelected turns them into SelectedValue. The children are bound to that
 * element, not to the container's own Value, and on a change they are bound anew only if a
 * different element is now selected.
 */
namespace Lumvane.Subsystem.UI;

/// <summary>A container that hands its children one element of a sequence. Its own member is the index.</summary>
public class ViewModelSelector : ViewModelContainer
{
    public IMemberBinding collectionBinding = new FieldBinding();
    public SelectorOverflowBehaviour selectedBaheviour;

    public IModel? SelectedValue { get; set; }

    public override void SetModel(IModel? model)
    {
        SetBaseModel(model);
        collectionBinding.SetTarget(model, Object);
        RefreshSelected();
        BindChildren(SelectedValue);
    }

    public override void UpdatedModel()
    {
        var before = SelectedValue;
        UpdateBaseModel();
        collectionBinding.SetTarget(Model, Object);
        RefreshSelected();
        UpdateChildren(before, SelectedValue);
    }

    public void RefreshSelected()
    {
        if (memberBinding.Value is not { } index || collectionBinding.Value is not { } collection
            || selectedBaheviour == SelectorOverflowBehaviour.Skip)
        {
            SelectedValue = null;
        }
        else if (selectedBaheviour == SelectorOverflowBehaviour.Clamp)
        {
            var elements = ((IEnumerable<IModel>)collection).ToList();
            // With three elements, index 7 gives the last and -1 the first. The empty case comes
            // first because Math.Clamp throws when its maximum is -1.
            SelectedValue = elements.Count == 0 ? null : elements[Math.Clamp((int)index, 0, elements.Count - 1)];
        }
    }
}
