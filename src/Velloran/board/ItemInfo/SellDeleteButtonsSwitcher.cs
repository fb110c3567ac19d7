namespace Lumvane.Core.MergeViews;

/// <summary>Bound to an item's base settings, it offers to sell the item when that pays enough and to delete it otherwise.</summary>
public sealed class SellDeleteButtonsSwitcher : ViewModelContainer
{
    public SceneObject? sellButton;
    public SceneObject? deleteButton;
    public int minimumAmount;

    private QuestElement? SellPrice => (Value as MergeItemBaseSettings)?.sellPrice;

    public override void SetModel(IModel? model)
    {
        if (model is not null)
        {
            SetBaseModel(model);
            BindChildren(model);
            CheckAmount(SellPrice);
        }
    }

    public override void UpdatedModel()
    {
        // The children follow the model itself and not the bound settings, so they are never bound anew here.
        UpdateBaseModel();
        UpdateChildren(Model, Model);
        CheckAmount(SellPrice);
    }

    public void CheckAmount(QuestElement? element)
    {
        if (sellButton is null || deleteButton is null)
        {
            Log.Warning("SELLDELETEBUTTONS error! legacy? ");
            return;
        }

        sellButton.Active = element?.amount >= minimumAmount;
        deleteButton.Active = element?.amount < minimumAmount;
    }
}
