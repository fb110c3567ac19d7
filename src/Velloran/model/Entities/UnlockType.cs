namespace Lumvane.Subsystem.Model;

/// <summary>What the player must have reached for an <see cref="UnlockSettings"/> rule to be met.</summary>
public enum UnlockType
{
    None = 0,
    LevelReached = 1,
    ChapterUnlocked = 2,
    TutorStepPassed = 3,
    ChapterPassed = 4,
}
