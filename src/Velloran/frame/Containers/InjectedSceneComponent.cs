namespace Lumvane.Architecture;

/// <summary>A component that is filled from the container registered under the name of its scene, when there is one.</summary>
public abstract class InjectedSceneComponent : Component
{
    public bool Inited { get; private set; }

    public void CheckInit()
    {
        if (Inited || Object.Scene is not { } scene || GlobalContainer.TryGet(scene.Name) is not { } container)
        {
            return;
        }

        container.InjectAt(this);
        Init();
        Inited = true;
    }

    protected override void WhenCreated() => CheckInit();

    protected virtual void Init()
    {
    }
}
