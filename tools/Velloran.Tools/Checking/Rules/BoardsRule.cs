/*
 * Compares the board presets with the game's modes and with each other's upgrades. Check first
 * looks for a preset named after each mode, then takes the presets one by one: their tiles, the
 * growth of their sizes through Grows, and, for boards other than the main one, the items placed
 * in their cells.
 */
namespace Lumvane.Velloran.Tools;

/// <summary>Every room has a board that only grows, and a side room starts with nothing that belongs in the main one.</summary>
public sealed class BoardsRule : IContentRule
{
    const string Main = "main";

    public void Check(CheckedContent content)
    {
        foreach (var merge in content.All<MergeSettings>())
        {
            foreach (string? room in GameplayType.fields.Select(mode => mode.EnumValue))
                content.Require(merge.boardsPresets.Exists(preset => preset.Name == room), merge, $"there is no board \"{room}\"");
        }

        foreach (var preset in content.All<BoardPreset>())
        {
            content.Require(preset.ValidateTiles(out string? fault), preset, fault ?? "");
            var sizes = preset.upgradeSizes.Select(upgrade => upgrade.size).Prepend(preset.size).ToList();
            // Each size is paired with the next, starting from the preset's own, so a board
            // without upgrades has no pairs and passes.
            content.Require(sizes.Zip(sizes.Skip(1), Grows).All(grows => grows), preset, "every upgrade must make the board larger");
            if (preset.Name == Main)
                continue;

            foreach (var model in preset.cells.Cast<PresetCell>().Select(cell => cell.entity).OfType<EntityModel>().Distinct())
            {
                content.Require(!model.settings.OfType<StoreItemSettings>().Any(), preset, $"{model.Name} may stand only on \"{Main}\"");
                // An item without collectable settings gives null here, which differs from
                // Experience, so it passes.
                content.Require(model.GetSettings<MergeItemCollectableSettings>()?.type != GameResourceType.Experience, preset,
                    $"{model.Name} pays experience, which may be earned only on \"{Main}\"");
            }
        }
    }

    /// <summary>
    /// One side may stay as it is, but neither may shrink: 7x7 to 7x8 passes, while 7x8 to 8x7 and
    /// 7x7 to 7x7 fail.
    /// </summary>
    static bool Grows(GridPoint from, GridPoint to) => to.X >= from.X && to.Y >= from.Y && to != from;
}
