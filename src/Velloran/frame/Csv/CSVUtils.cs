using System.Text;

namespace Lumvane.Architecture;

/// <summary>Reads and writes comma-separated tables. Inside quotes, a backslash makes the next character stand for itself.</summary>
public static class CSVUtils
{
    public const char cellSeparator = ',';
    public const char lineSeparator1 = '\r';
    public const char lineSeparator2 = '\n';
    public const char escapeCharacter = '\\';
    public const char stringWrapper = '"';

    /// <summary>A cell that holds one of these is written in quotes.</summary>
    public static readonly char[] SPECIAL_CHAR = [cellSeparator, lineSeparator2, stringWrapper, '«', '»'];

    /// <param name="text">The table.</param>
    /// <param name="forceFillColls">Pads every row with nulls to the width of the widest.</param>
    public static List<string?[]> FromString(string text, bool forceFillColls)
    {
        List<string?[]> rows = [];
        List<string?> row = [];
        var cell = new StringBuilder();
        for (var i = 0; i < text.Length; i++)
        {
            switch (text[i])
            {
                case stringWrapper:
                    i = ReadQuoted(text, i + 1, cell);
                    break;
                case cellSeparator:
                    EndCell();
                    break;
                case lineSeparator2:
                    EndCell();
                    EndRow();
                    break;
                case not lineSeparator1:
                    cell.Append(text[i]);
                    break;
            }
        }

        if (cell.Length > 0)
        {
            EndCell();
        }

        if (row.Count > 0)
        {
            EndRow();
        }

        var width = rows.Select(cells => cells.Length).DefaultIfEmpty().Max();
        return forceFillColls ? rows.ConvertAll<string?[]>(cells => [.. cells, .. new string?[width - cells.Length]]) : rows;

        void EndCell()
        {
            row.Add(cell.ToString());
            cell.Clear();
        }

        void EndRow()
        {
            rows.Add([.. row]);
            row.Clear();
        }
    }

    public static string ToString(List<string[]> table) =>
        string.Join($"{lineSeparator2}{lineSeparator1}", table.Select(row => string.Join(cellSeparator, row.Select(Quote))));

    /// <summary>Adds a quoted stretch to the cell and gives the position of its closing quote.</summary>
    private static int ReadQuoted(string text, int position, StringBuilder cell)
    {
        for (; position < text.Length; position++)
        {
            var rest = text.AsSpan(position);
            if (rest is [escapeCharacter, ..] or [stringWrapper, stringWrapper, ..])
            {
                position++;
            }
            else if (rest[0] == stringWrapper)
            {
                break;
            }

            if (position < text.Length)
            {
                cell.Append(text[position]);
            }
        }

        return position;
    }

    private static string Quote(string cell) =>
        cell.IndexOfAny(SPECIAL_CHAR) < 0 ? cell : $"\"{cell.Replace(@"\", @"\\").Replace("\"", "\"\"")}\"";
}
