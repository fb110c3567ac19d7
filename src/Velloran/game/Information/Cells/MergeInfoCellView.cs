namespace Lumvane.Game.Code.InformationWindows.UI;

/// <summary>One level of a chain in the information window. A level that the player has not reached is a silhouette.</summary>
public class MergeInfoCellView : ViewModel
{
    public SceneObject iconParent = null!;
    public Image icon = null!;
    public SkeletonView? skeletonAnimated;
    public Shading hiddenIconMaterial;
    public Label? itemName;

    /// <summary>Stands in for the name of a silhouette.</summary>
    public string hiddenNameTerm = "";

    /// <summary>Leads up from the level below.</summary>
    public SceneObject? bottomArrow;

    /// <summary>Mark the chosen cell among others.</summary>
    public List<SceneObject> pointerArrows = [];

    /// <summary>Two, for the start and for the rest of a chain, or more than three, one for each position.</summary>
    public List<SceneObject> animatorsArrows = [];

    protected List<ItemPropertyView> _views = [];

    /// <summary>The item that the window was opened for.</summary>
    public EntityModel? ChosenItem { get; set; }

    public int ChainIndex { get; set; }

    public int ChainLength { get; set; }

    public ChainStateManager ChainStateManager { get; set; } = null!;

    public EntityModel entityModel { get; private set; } = null!;

    public bool IsChosen => entityModel == ChosenItem;

    public override void SetModel(IModel? model)
    {
        if (model is EntityModel item)
        {
            entityModel = item;
            bool animated = item.skeletonData != null && skeletonAnimated != null;
            iconParent.Active = !animated;
            skeletonAnimated?.Object.Active = animated;
            if (animated)
                skeletonAnimated!.ShowIdle(item.skeletonData);
            else
                icon.Sprite = item.icon;
        }

        base.SetModel(model as EntityModel);
    }

    public override void Refresh()
    {
        base.Refresh();
        _views = [];
        bottomArrow?.Active = ChainIndex != 0 && ChainLength > 1;

        bool known = IsChosen || ChainStateManager.MaxOpenLevel(entityModel) - 1 >= ChainIndex;
        icon.Shading = known ? Shading.Normal : hiddenIconMaterial;
        skeletonAnimated?.Shading = icon.Shading;
        itemName?.Text = (known ? entityModel.nameTerm : hiddenNameTerm).GetLocalized();

        pointerArrows.ForEach(arrow => arrow.Active = IsChosen && ChainLength > 1);
        if (animatorsArrows.Count is 2 or > 3)
        {
            int shown = animatorsArrows.Count == 2 ? (ChainIndex < 2 ? 0 : 1) : ChainIndex;
            foreach (var (i, arrow) in animatorsArrows.Index())
                arrow.Active = IsChosen && i == shown;
        }
    }
}
