namespace Lumvane.Subsystem.Model;

/// <summary>Names that quests share with the content.</summary>
public static class QuestsConstants
{
    public const string QuestsCategoriesEnum = "QuestsCategories";
}
