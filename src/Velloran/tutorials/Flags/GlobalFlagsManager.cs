namespace Lumvane.Subsystem.ConfigCommands;

/// <summary>Named switches that commands set and conditions test. No shipped content uses one, so the installer does not bind it.</summary>
public sealed class GlobalFlagsManager(SaveManager saveManager) : ISaveEntity
{
    readonly Dictionary<string, bool> _flags = [];
    FlagsSaveData _saveData = new();

    public event Action<string>? OnFlagChanged;

    public event Action? OnChanged;

    public bool Dirty { get; set; }

    public bool SaveAllowed { get; set; } = true;

    public bool CloudSaveNeeded => true;

    /// <summary>False for a flag that was never set. Setting raises both events even when nothing changes.</summary>
    public bool this[string flag]
    {
        get => _flags.GetValueOrDefault(flag);
        set
        {
            Dirty = true;
            _flags[flag] = value;
            OnFlagChanged?.Invoke(flag);
            OnChanged?.Invoke();
        }
    }

    public void Load()
    {
        _saveData = saveManager.Get<FlagsSaveData>();
        _saveData.globalFlags.ForEach(flag => _flags[flag] = true);
    }

    public void Save()
    {
        _saveData.globalFlags = [.. _flags.Keys.Where(flag => _flags[flag])];
        saveManager.Set(_saveData);
    }
}
