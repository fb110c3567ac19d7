namespace Lumvane.Architecture;

/// <summary>A shared object that a <see cref="TickableManager"/> calls every frame. Scene services use <see cref="ITicked"/>.</summary>
public interface ITickable
{
    void Tick();
}
