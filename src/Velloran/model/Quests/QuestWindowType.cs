/*
 * Adds the quest windows to the UI's window types, each named after its own field, so renaming a
 * field renames its value.
 */
namespace Lumvane.Subsystem.Model;

/// <summary>The windows of quests.</summary>
public class QuestWindowType : UIWindowType
{
    public static readonly MultiEnum QuestsWindow = new(ENUM_NAME, nameof(QuestsWindow));
    public static readonly MultiEnum QuestInfo = new(ENUM_NAME, nameof(QuestInfo));
    /// <summary>
    /// Spelled like the template name in QuestLayouts.
    /// </summary>
    public static readonly MultiEnum QuestCompletionWindow = new(ENUM_NAME, nameof(QuestCompletionWindow));
}
