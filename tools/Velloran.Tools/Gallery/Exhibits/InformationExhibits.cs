/*
 * Builds the exhibits for the windows that explain things: the merge chain window for various
 * items, the hint windows, and the loading and settings windows. The chain exhibits go through
 * Explain, which puts one item on a cleared board and opens its info. Plain and Hint show a window
 * directly, without or with a model. The lambdas hold the work, so nothing touches a game until an
 * exhibit is run.
 */
namespace Lumvane.Velloran.Tools;

sealed class InformationExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new(MergeWindowType.MergeChainWindow, game => Explain(game, "Skeleton_03")),
        new("MergeChainWindowComplete", MergeWindowType.MergeChainWindow.EnumValue, game =>
        {
            // The monster is registered before Explain opens its info, so the window is built with
            // that state in place.
            game.Get<MergeManager>().AddAvaibleGigaMonsters("Dragon_Giga");
            Explain(game, "Dragon_Giga");
        }),
        Chain("Chest", "Chest_03"),
        Chain("Source", "Grave_01"),
        Chain("Dropper", "Chicken_02"),
        Chain("Pool", "JarBlue_01"),
        Chain("Consumable", "Potion_02"),
        Chain("AdsCover", "Chest_01", "Cover_CrystalBall"),
        Chain("Giga", "Goat_02"),
        Chain("DamageCover", "Chest_02", "Cover_Gargoyle"),
        new(MergeWindowType.BastetInfoWindow, game => Explain(game, "Cat_01")),
        Hint(InformationWindowType.HintWithText, () => new("exit/title", "exit/question")),
        Hint(InformationWindowType.HintWithImage, () => new(EntityModel.ByName["Skeleton_04"])),
        Hint(InformationWindowType.HintWithCounter, () => new(EntityModel.ByName["Grave_01"]) { Counter = 12 }),
        Hint(InformationWindowType.HintWithProgressBar, () => new(GameResourceType.ManaBlue)),
        Plain(InformationWindowType.LoadingWindow) with { Close = game => game.Windows.Hide(InformationWindowType.LoadingWindow) },
        Plain(DropperBonusWarningWindowType.DropperBonusWarninig),
        new(SettingsWindowType.SettingsWindow, game => game.Click("SettingsButton")),
        Plain(SettingsWindowType.ConsentSettingsWindow),
        Plain(SettingsWindowType.RestartGameWindow),
        Plain(SettingsWindowType.RestartConfirmationWindow),
    ];

    static Exhibit Plain(MultiEnum window) => new(window, game => game.Windows.Show(window));

    /// <summary>
    /// The model comes as a delegate, so its EntityModel lookups happen when the exhibit runs and
    /// not when the list is built.
    /// </summary>
    static Exhibit Hint(MultiEnum window, Func<InformationWindowModel> model) => new(window, game => game.Windows.Show(window, model()));

    /// <summary>
    /// These exhibits share one window value, so the style is what tells them apart: "Chest" gives
    /// the name MergeChainWindowChest.
    /// </summary>
    static Exhibit Chain(string style, string id, params string[] covers) =>
        new($"MergeChainWindow{style}", MergeWindowType.MergeChainWindow.EnumValue, game => Explain(game, id, covers));

    static void Explain(GameDriver game, string id, params string[] covers)
    {
        game.ClearBoard();
        game.OpenInfo(game.Put(id, covers));
    }
}
