namespace Lumvane.Engine.Injection;

/// <summary>A component that binds services. The installers of a scene fill that scene's injector, in hierarchy order.</summary>
public abstract class Installer : Component
{
    /// <summary>The bindings being collected while <see cref="InstallBindings"/> runs.</summary>
    protected Bindings Bindings { get; private set; } = new();

    public abstract void InstallBindings();

    public void InstallInto(Bindings bindings)
    {
        Bindings = bindings;
        InstallBindings();
    }

    /// <inheritdoc cref="Bindings.BindInterfacesAndSelfTo{T}"/>
    protected void BindInterfacesAndSelfTo<T>() where T : class => Bindings.BindInterfacesAndSelfTo<T>();

    /// <inheritdoc cref="Bindings.Bind{T}()"/>
    protected void Bind<T>() where T : class => Bindings.Bind<T>();
}
