namespace Lumvane.Subsystem.UI;

/// <summary>A model that names its own view, for a <see cref="ViewModelCreatorWidget"/>.</summary>
public interface IViewModelCreatorModel
{
    ReferencedAsset<SceneObject>? ViewModelTemplateRef { get; }

    IModel? Model { get; }
}
