/*
 * Splits a CSV asset into the header's languages and the rows below it, tying each row to the line
 * where it begins so that a report can point there.
 */
namespace Lumvane.Velloran.Tools;

/// <summary>A table of texts, with the line on which each row begins.</summary>
public sealed class TextTable
{
    private const int FirstLanguageColumn = 2;

    public TextTable(TextAsset asset)
    {
        Place = asset.Place;
        var rows = CSVUtils.FromString(asset.Text, forceFillColls: false);
        Languages = [.. rows.FirstOrDefault([]).Skip(FirstLanguageColumn)!];
        var line = 2;
        foreach (var cells in rows.Skip(1))
        {
            if (cells is not [""])
            {
                Rows.Add(new Row(Place with { Line = line }, cells[0]!, [.. cells.Skip(FirstLanguageColumn)!]));
            }

            line += 1 + cells.Sum(cell => cell!.Count('\n'));
        }
    }

    public ContentPlace Place { get; }

    public string[] Languages { get; }

    public List<Row> Rows { get; } = [];

    public sealed record Row(ContentPlace Place, string Term, string[] Texts);
}
