/*
 * Carries the bubble's timer state; when it is null, Load leaves the timer untouched.
 */
namespace Lumvane.Core.Merge.Save;

/// <summary>A bubble's timer.</summary>
public sealed class MergeCoverBubbleSave : SaveObject
{
    public TimerSave? cooldown;
}
