namespace Lumvane.Velloran.Tools;

// The mana bottles.
public sealed partial class GameDriver
{
    /// <summary>Pours a bottle out down to this amount.</summary>
    public void Drain(GameResourceType mana, int left = 0) =>
        Wallet.TakeResource(new ResourceQuestElement(mana, Math.Max(Wallet.GetAmount(mana) - left, 0)), "Test");

    /// <summary>Leaves the game in the background for a while, and comes back to it.</summary>
    public void StepAway(TimeSpan away)
    {
        SetFocus(false);
        Step();
        Time.Advance(away);
        SetFocus(true);
        Step(2);
    }
}
