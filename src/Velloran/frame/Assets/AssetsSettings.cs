namespace Lumvane.Architecture;

/// <summary>Lists the module settings that are loaded at start-up.</summary>
public sealed class AssetsSettings : SettingsAsset
{
    public List<ReferencedAsset<ModuleSettings>> ModulesSettingsRefs = [];
}
