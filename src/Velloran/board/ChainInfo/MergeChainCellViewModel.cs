namespace Lumvane.Core.MergeViews;

/// <summary>A cell of a plain chain: a picture, an arrow to the next level in its row, and a border when it is the chosen one.</summary>
public sealed class MergeChainCellViewModel : ViewModel
{
    public SceneObject Arrow = null!;
    public SceneObject ChooseBorder = null!;

    /// <summary>0 for a chain in a single row.</summary>
    public int ItemsInRow;

    public EntityModel? ChosenItem;
    public int ChainIndex;

    internal ViewModel _iconViewModel = null!;

    public override void SetModel(IModel? model)
    {
        (ChooseBorder.Active, Arrow.Active) = (false, true);
        base.SetModel(model);
        _iconViewModel.SetModel(model);
        if (Value is not EntityModel item)
            return;

        int position = ChainIndex + 1;
        bool endsRow = ItemsInRow > 0 && position % ItemsInRow == 0;
        Arrow.Active = !endsRow && position != item.GetSettings<MergeItemBaseSettings>()?.chain?.items.Count;
        ChooseBorder.Active = item == ChosenItem;
    }
}
