namespace Lumvane.Subsystem.Model;

/// <summary>What a window that lists the active quests is bound to.</summary>
public sealed class QuestsWindowModel : BaseModel
{
    public IEnumerable<Quest> ActiveQuests { get; set; } = [];
}
