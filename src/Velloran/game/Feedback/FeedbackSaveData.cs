namespace Lumvane.Velloran;

/// <summary>The wait after the last message, while it lasts.</summary>
public sealed class FeedbackSaveData : SaveObject
{
    public TimerSave? delayTimerSave;
}
