namespace Lumvane.Engine.Injection;

/// <summary>A service that is called once, when all services are built and injected and before its scene's components start.</summary>
public interface IInitialized
{
    void Initialize();
}
