namespace Lumvane.Subsystem.Model;

/// <summary>A ready-made quest, whose id is the asset's name.</summary>
public sealed class StaticQuest : MultitonSettingsAssetsByName<StaticQuest>
{
    public Quest quest = new();

    public override void Initialize() => quest.ID = Name;
}
