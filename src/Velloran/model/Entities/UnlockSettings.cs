namespace Lumvane.Subsystem.Model;

/// <summary>One unlock rule. Only the field that belongs to <see cref="unlockType"/> is read.</summary>
public class UnlockSettings : BaseModel
{
    public UnlockType unlockType;
    public string unlockChapterId = "";
    public int unlockLevel;
    public string unlockTutorChainId = "";
}
