namespace Lumvane.Architecture;

/// <summary>A service that owns records. It sets <see cref="Dirty"/> on every change, and the store asks it to save.</summary>
public interface ISaveEntity
{
    bool Dirty { get; set; }

    bool SaveAllowed { get; }

    /// <summary>Fetches the records with <see cref="SaveManager.Get{T}"/> and rebuilds the state from them.</summary>
    void Load();

    /// <summary>Writes the records with <see cref="SaveManager.Set"/>.</summary>
    void Save();
}
