namespace Lumvane.Subsystem.Model;

/// <summary>Shows the icon of a resource in a price or a reward.</summary>
public class ResourceIconWidget : Component, IExternalMVVMWidget
{
    public Image icon = null!;

    public void SetModel(object? model) => icon.Sprite = (model as ResourceQuestElement)?.Icon;
}
