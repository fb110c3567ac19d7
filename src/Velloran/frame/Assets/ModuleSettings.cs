namespace Lumvane.Architecture;

/// <summary>Base of a feature's one tuning asset, which its service fetches with <see cref="AssetsManager.GetModuleSettings{T}"/>.</summary>
public abstract class ModuleSettings : SettingsAsset;
