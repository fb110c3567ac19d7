namespace Lumvane.Game.Code.InformationWindows;

/// <summary>The three texts of a warning, in the player's language.</summary>
public sealed class WarningModel(string titleTerm, string subtitleTerm, string descriptionTerm) : BaseModel
{
    public string Title { get; } = titleTerm.GetLocalized();

    public string Subtitle { get; } = subtitleTerm.GetLocalized();

    public string Description { get; } = descriptionTerm.GetLocalized();
}
