namespace Lumvane.Subsystem.Model;

/// <summary>Makes the row of a chain, with its services.</summary>
public sealed class DialogChainFactory(Injector injector)
{
    public BaseChainView Create(Template template, DialogChainData data, SceneObject parent)
    {
        var view = injector.Instantiate<BaseChainView>(template, parent);
        view.Init(data);
        return view;
    }
}
