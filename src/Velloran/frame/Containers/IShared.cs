namespace Lumvane.Architecture;

/// <summary>An object that a <see cref="Container"/> may hold.</summary>
public interface IShared : ISharedInterface
{
    void Init();

    /// <summary>Must bear a second call: a service may be disposed by its scene as well as by the registry.</summary>
    void Dispose();
}
