/*
 * Describes a quest giver, which a saved quest refers to by name; Dispose drops the listeners of
 * OnChanged.
 */
namespace Lumvane.Subsystem.Model;

/// <summary>A character who hands out quests.</summary>
public sealed class QuestGiver : MultitonSettingsAssetsByName<QuestGiver>, IModel
{
    public string nameTerm = "";
    public Sprite? icon;

    public event Action? OnChanged;

    public void InvokeChanged() => OnChanged?.Invoke();

    public void Dispose() => OnChanged = null;
}
