namespace Lumvane.Architecture;

/// <summary>A shared object that a <see cref="TickableManager"/> tells when the game gains or loses focus.</summary>
public interface IFocusable
{
    void FocusChanged(bool focus);
}
