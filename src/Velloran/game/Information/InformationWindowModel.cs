namespace Lumvane.Game.Code.InformationWindows;

/// <summary>What a hint window says and shows, already in the player's language.</summary>
public sealed class InformationWindowModel : BaseModel
{
    public InformationWindowModel(EntityModel entityModel) : this(
        entityModel.nameTerm,
        string.IsNullOrEmpty(entityModel.tooltipTerm) ? entityModel.descTerm : entityModel.tooltipTerm,
        entityModel.icon)
    {
        EntityModel = entityModel;
        Animation = entityModel.skeletonData;
    }

    /// <summary>The item, with a text of its own that is already in the player's language.</summary>
    public InformationWindowModel(EntityModel entityModel, string description)
        : this(entityModel) => Description = description;

    public InformationWindowModel(string titleTerm, string descriptionTerm, Sprite? image = null) =>
        (Title, Description, Image) = (titleTerm.GetLocalized(), descriptionTerm.GetLocalized(), image);

    /// <summary>As above, with a line already in the player's language that goes before the description.</summary>
    public InformationWindowModel(string titleTerm, string descriptionTerm, Sprite? image, string lead)
        : this(titleTerm, descriptionTerm, image) => Description = $"{lead}\n{Description}";

    public InformationWindowModel(GameResourceType resourceType) => ResourceType = resourceType;

    public string Title { get; } = "";

    public string Description { get; } = "";

    public Sprite? Image { get; }

    public SkeletonData? Animation { get; }

    public EntityModel? EntityModel { get; }

    public ulong Counter { get; set; }

    public GameResourceType ResourceType { get; set; }
}
