namespace Lumvane.Architecture;

/// <summary>A value that knows the key under which it belongs.</summary>
public interface IKeyKeeper<out T>
{
    T Key { get; }
}
