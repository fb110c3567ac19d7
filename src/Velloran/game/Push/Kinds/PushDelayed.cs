namespace Lumvane.Velloran;

/// <summary>The player has been away for a while.</summary>
public sealed class PushDelayed : Push
{
    public int delayHours;

    public override bool IsAvaible() => true;

    public override DateTime PushTime() => Clock.LocalNow.AddHours(delayHours);
}
