namespace Lumvane.Game.Code.TXQuests;

/// <summary>The chapters, in the order in which they are played.</summary>
public sealed class QuestsSettings : SingletonSettingsAsset<QuestsSettings>
{
    public List<MainQuest> Chapters = [];

    /// <summary>Counted from 1; 0 when no chapter has this id.</summary>
    public static int GetChapterIndex(string? chapterId) => Instance.Chapters.FindIndex(chapter => chapter.Name == chapterId) + 1;

    /// <summary>The chapter, counted from 1, whose claim lets the player merge up to a giga stage; 0 when none does.</summary>
    public static int ChapterUnlocking(EntityModel giga) =>
        Instance.Chapters.FindIndex(chapter => chapter.rewardType == RewartTypeTX.Unlocks && chapter.rewardModel == giga) + 1;

    public static List<string> GetAllChapters() => Instance.Chapters.ConvertAll(chapter => chapter.Name);
}
