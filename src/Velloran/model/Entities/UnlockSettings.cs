namespace Lumvane.Subsystem.Model;

/// <summary>One unlock rule. Only the field that belongs to <see cref="unlockType"/> is read.</summary>
public class UnlockSettings : BaseModel
{
    public UnlockType unlockType;
    public string unlockChapterId = "";
    public int unlockLevel;
    public string unlockTutorChainId = "";

    /// <summary>In content: <c>{ "LevelReached": 5 }</c>.</summary>
    [ShortForm]
    public static UnlockSettings Of(UnlockType type, int level) => type == UnlockType.LevelReached
        ? new UnlockSettings { unlockType = type, unlockLevel = level }
        : throw new FormatException($"{type} takes an id, not a level");

    /// <summary>In content: <c>{ "ChapterUnlocked": "chapter-02" }</c>, and likewise for a passed chapter or a tutorial.</summary>
    [ShortForm]
    public static UnlockSettings Of(UnlockType type, string id) => type switch
    {
        UnlockType.ChapterUnlocked or UnlockType.ChapterPassed => new UnlockSettings { unlockType = type, unlockChapterId = id },
        UnlockType.TutorStepPassed => new UnlockSettings { unlockType = type, unlockTutorChainId = id },
        _ => throw new FormatException($"{type} takes no id"),
    };
}
