namespace Lumvane.Velloran.Tools;

// The mana bottles.
public sealed partial class GameDriver
{
    /// <summary>The HUD's element under this key, of the main board.</summary>
    public SceneObject Hud(HUDType key) => Scenes.Find("HUD")!.FindChild($"{key}HUD")!;

    /// <summary>Taps a bottle of the HUD, which opens the mana window once refills are open.</summary>
    public ManaWindow OpenManaWindow(HUDType bottle = HUDType.ManaBlue)
    {
        Click(Hud(bottle).FindChild("ManaRefill")!);
        return UntilWindow<ManaWindow>();
    }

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
