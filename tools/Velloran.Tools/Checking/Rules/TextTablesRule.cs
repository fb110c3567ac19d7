using System.Text;
using System.Text.RegularExpressions;

namespace Lumvane.Velloran.Tools;

/// <summary>
/// Every term is defined once, in every language, with the same placeholders in each, and written as the rest of the game writes:
/// one multiplication sign, the one that prices and rewards print ("x5"), a space after a level's abbreviation, large figures
/// grouped in threes, in English one word for what summons items onto the board: "source", and in Russian the player addressed as
/// «вы», the cat too.
/// </summary>
public sealed partial class TextTablesRule : IContentRule
{
    public void Check(CheckedContent content)
    {
        var languages = content.All<LocalizationSettings>().SelectMany(settings => settings.supportedLanguages)
            .Select(language => $"{language}").ToList();
        var defined = new Dictionary<string, ContentPlace>();

        // "Нажми" is the «ты» of "Нажмите": a word that the texts also use with "те" added is a command to one the game knows well.
        int russian = languages.IndexOf("Russian");
        var russianWords = content.Texts.SelectMany(table => table.Rows)
            .SelectMany(row => Words(row.Texts.ElementAtOrDefault(russian))).ToHashSet();
        foreach (var row in content.Texts.SelectMany(table => table.Rows))
        {
            var informal = Words(row.Texts.ElementAtOrDefault(russian))
                .Where(word => word.Length > 2 && russianWords.Contains(word + "те") || InformalWord().IsMatch(word)).ToList();
            content.Require(informal.Count == 0, row.Place,
                $"\"{row.Term}\" says «{string.Join(", ", informal)}» to the player, whom the game calls «вы»");
        }

        foreach (var table in content.Texts)
        {
            content.Require(table.Languages.Order().SequenceEqual(languages.Order()), table.Place,
                $"the header should be Term,Description,{string.Join(',', languages)}");
            foreach (var row in table.Rows)
            {
                content.Require(defined.TryAdd(row.Term, row.Place), row.Place,
                    $"\"{row.Term}\" is already defined at {defined[row.Term]}");
                CheckRow(content, row, table.Languages);
            }
        }
    }

    private static void CheckRow(CheckedContent content, TextTable.Row row, string[] languages)
    {
        content.Require(row.Texts.Length <= languages.Length, row.Place, $"\"{row.Term}\" has too many cells; a comma needs quotes");
        foreach (var (column, language) in languages.Index())
        {
            content.Require(!string.IsNullOrWhiteSpace(row.Texts.ElementAtOrDefault(column)), row.Place,
                $"\"{row.Term}\" has no {language} text");
        }

        var texts = row.Texts.Where(text => text.Length > 0).ToList();
        content.Require(texts.DistinctBy(Placeholders).Count() <= 1, row.Place,
            $"the placeholders of \"{row.Term}\" differ between languages");
        texts.ForEach(text => content.Try(row.Place, () => CompositeFormat.Parse(text)));
        foreach (var text in texts)
        {
            content.Require(!text.Contains('×'), row.Place, $"\"{row.Term}\" multiplies with ×, where the game writes x");
            content.Require(!CrampedLevel().IsMatch(text), row.Place, $"\"{row.Term}\" needs a space after the level's abbreviation");
            content.Require(!UngroupedFigure().IsMatch(text), row.Place, $"\"{row.Term}\" has a figure of five digits or more without separators");
        }

        int english = Array.IndexOf(languages, "English");
        content.Require(english < 0 || !Generator().IsMatch(row.Texts.ElementAtOrDefault(english) ?? ""), row.Place,
            $"\"{row.Term}\" says generator, where the game says source");
    }

    private static IEnumerable<string> Words(string? text) =>
        text is null ? [] : RussianWord().Matches(text.ToLowerInvariant()).Select(match => match.Value);

    private static string Placeholders(string text) =>
        string.Concat(Placeholder().Matches(text).Select(match => match.Value).Distinct().Order());

    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"\b(Lv|Ур)\.(?=\S)")]
    private static partial Regex CrampedLevel();

    [GeneratedRegex(@"[а-яё]+")]
    private static partial Regex RussianWord();

    // The pronoun, and the verb's own «ты» ending ("получишь"); "лишь" is no verb.
    [GeneratedRegex(@"^(ты|тебя|тебе|тобой|твой|твоя|твоё|твои|твою|твоего|твоей|твоих|твоим|твоими|.+[еёи]шь)$(?<!^лишь$)")]
    private static partial Regex InformalWord();

    [GeneratedRegex(@"\bgenerators?\b", RegexOptions.IgnoreCase)]
    private static partial Regex Generator();

    // Colours (#85573F) are no figures.
    [GeneratedRegex(@"(?<![\d#])\d{5,}")]
    private static partial Regex UngroupedFigure();
}
