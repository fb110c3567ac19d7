namespace Lumvane.Velloran.Tools;

// The greedy mimic and its prize roll.
public sealed partial class GameDriver
{
    public GreedyMimicManager Mimic => Get<GreedyMimicManager>();

    public GreedyMimicLootBoxSpawner MimicRoll => Scenes.FindFirst<GreedyMimicLootBoxSpawner>(includeInactive: true)!;

    /// <summary>Puts a mimic on its gift into the first empty cell, as the merge bonus does.</summary>
    public EntityInstance PutMimic() => Put(Get<AssetsManager>().GetModuleSettings<GreedyMimicSettings>().giftModel.ID, "Cover_Mimic");

    /// <summary>Pays for a roll in the mimic's window, and waits to be back in it, ready to spin.</summary>
    public GreedyMimicWindow BuyMimicRoll()
    {
        Click(UntilWindow<GreedyMimicWindow>()._buyButton);
        Settle();
        if (TopWindow is PremiumThx)
            CloseWindow();

        return UntilWindow<GreedyMimicWindow>();
    }

    /// <summary>Spins the roll and waits until it has stopped and the mimic has let its window go.</summary>
    public void SpinMimic()
    {
        var window = UntilWindow<GreedyMimicWindow>();
        Click("SpinButton");
        Until(() => !window.isShowing);
        Settle();
    }
}
