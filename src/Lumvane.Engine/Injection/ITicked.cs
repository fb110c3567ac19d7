namespace Lumvane.Engine.Injection;

/// <summary>A service that its injector calls once a frame, in binding order.</summary>
public interface ITicked
{
    void Tick();
}
