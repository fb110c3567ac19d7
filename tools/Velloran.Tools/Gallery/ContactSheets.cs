/*
 * Draws every merge chain and cover onto numbered PNG sheets, in one game and one language. Rows
 * packs the models into rows of up to six, Write cuts those into sheets of up to six rows, and
 * Cell builds each entry. The language is set before any cell is built, so the names come out in
 * it.
 */
using static Lumvane.Subsystem.UI.Kit;

namespace Lumvane.Velloran.Tools;

/// <summary>Pictures of every chain and cover: each drawing large, at the size of a small cell, and by name.</summary>
public static class ContactSheets
{
    public const string Name = "Chains";

    const int Columns = 6;
    const int RowsOnSheet = 6;

    public static void Write(DeviceLanguage language, string folder)
    {
        using var game = GameDriver.Start();
        game.Resize(1080, 1920);
        Localizer.SetLanguage(language);
        foreach (var (index, rows) in Rows().Chunk(RowsOnSheet).Index())
        {
            var sheet = Surface(Surfaces.Page).Sized(1200, 2040);
            // Steps of 180 and 320 fill the 1080 by 1920 screen, as 6 × 180 = 1080 and 6 × 320 =
            // 1920; each offset is half a step.
            var canvas = Scenes.Add(RootCanvas(Name, SortingLayers.Overlay).Object.Holding(sheet, Picture(
                from row in rows.Index()
                from cell in row.Item.Index()
                select Cell(cell.Item).AtPixel(90 + 180 * cell.Index, 160 + 320 * row.Index))));
            game.Step(2);
            game.Picture(Path.Combine(folder, $"{Name}-{index + 1}.png"));
            // Without this the sheet would still be there when the next picture is taken.
            canvas.Destroy();
        }
    }

    // Long chains first. A chain shares a row with others only if it fits there whole.
    static List<List<EntityModel>> Rows()
    {
        var chains = ContentLoader.All<MergeChainModel>()
            .Select(chain => Enumerable.Range(1, chain.MaxLevel).SelectMany(chain.GetVariants).ToArray())
            .OrderByDescending(models => models.Length);
        var covers = ContentLoader.All<EntityModel>().Where(model => model.GetSettings<MergeCoverBaseSettings>() != null);
        List<List<EntityModel>> rows = [];
        foreach (var group in chains.Append([.. covers]).SelectMany(models => models.Chunk(Columns)))
        {
            // Takes the first row with room: a chain of eight splits into six and two, and the two
            // may join an earlier row of four.
            if (rows.Find(row => row.Count + group.Length <= Columns) is { } roomy)
                roomy.AddRange(group);
            else
                rows.Add([.. group]);
        }

        return rows;
    }

    static SceneObject Cell(EntityModel model) => Column(
        0,
        Icon(model.icon!, 172),
        Icon(model.icon!, 64),
        Paragraph(model.nameTerm, Theme.BadgeSize).Fixed(172, 66)).Sized(180, 310);
}
