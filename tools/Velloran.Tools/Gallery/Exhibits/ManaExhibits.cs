/*
 * Brings up the mana windows with chosen amounts of mana. Each exhibit reaches level 9 first, then
 * drains mana, and opens its window only after that, so the window finds the state ready. The
 * second argument of Drain is the amount left, not the amount taken.
 */
namespace Lumvane.Velloran.Tools;

sealed class ManaExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new(ManaWindowType.ManaWindow, game =>
        {
            game.ReachLevel(9);
            game.Drain(GameResourceType.ManaBlue, 12);
            game.Drain(GameResourceType.ManaPurple, 300);
            game.Get<ManaRefillManager>().SeenAdsCounter = 1;
            game.OpenManaWindow();
        }),
        new("ManaWindowForRed", ManaWindowType.ManaWindow.EnumValue, game =>
        {
            game.ReachLevel(9);
            game.Drain(GameResourceType.ManaRed);
            game.Get<ManaRefillManager>().SeenAdsCounter = 4;
            game.Windows.Show(ManaWindowType.ManaWindow, new ManaTypeModel { manaType = GameResourceType.ManaRed });
        }),
        new(MergeWindowType.NotEnoughManaWindow, game =>
        {
            game.ReachLevel(9);
            game.Drain(GameResourceType.ManaBlue);
            game.Drain(GameResourceType.ManaPurple, 4900);
            game.OpenManaWindow();
            // The click looks inside the top window, so the mana window has to be opened first.
            game.Click(game.TopWindow!.Object.FindChild("GemsRefillButton")!);
        }),
        new(ManaWindowType.OfflineManaWindow, game =>
        {
            game.ReachLevel(9);
            foreach (var (mana, left) in new[] { (GameResourceType.ManaBlue, 0), (GameResourceType.ManaPurple, 20), (GameResourceType.ManaRed, 90) })
                game.Drain(mana, left);
            // The absence comes after the drain, so the 90 minutes away start from 0 blue, 20
            // purple and 90 red.
            game.StepAway(TimeSpan.FromHours(1.5));
        }),
    ];
}
