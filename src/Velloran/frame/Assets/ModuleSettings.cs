namespace Lumvane.Architecture;

/// <summary>Base of a feature's one tuning asset, which its service fetches from the <see cref="AssetsManager"/>.</summary>
public abstract class ModuleSettings : SettingsAsset;
