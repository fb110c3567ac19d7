/*
 * Merges the CSV tables named in the settings into one dictionary of terms, each with an array of
 * texts by language index. Init must run before a language is set, since the settings and the
 * fallback index come from it. SetLanguage then picks the index and raises OnLocalized, on which
 * labels refresh themselves. Lookup tries the current index, then the fallback index, and ends
 * with the term, so before Init a term comes back unchanged.
 */
namespace Lumvane.Architecture;

/// <summary>The table of every text that the player sees, looked up by term in the current language.</summary>
public static class Localizer
{
    /// <summary>
    /// Column 0 holds the term and column 1 the translators' note.
    /// </summary>
    private const int FirstLanguageColumn = 2;

    private static LocalizationSettings? _settings;
    private static Dictionary<string, LocalizedTerm>? _localized;
    private static List<(string Label, string Value)> _cachedTermsList = [];

    static Localizer() => Statics.OnReset(() =>
    {
        _settings = null;
        _localized = null;
        _cachedTermsList = [];
        OnLocalized = null;
        CurrentLanguage = default;
        CurrentLanguageIndex = FallbackLanguageIndex = 0;
    });

    public static event Action? OnLocalized;

    public static DeviceLanguage CurrentLanguage { get; private set; }

    public static int CurrentLanguageIndex { get; private set; }

    public static int FallbackLanguageIndex { get; private set; }

    private static LocalizationSettings Settings => _settings ?? throw new InvalidOperationException("Localizer.Init has not run.");

    public static void Init()
    {
        _settings = AssetsManager.GetModuleSettingsInEditor<LocalizationSettings>();
        _localized = [];
        FallbackLanguageIndex = IndexOf(Settings.fallbackLanguage);
        foreach (var table in Settings.builtInLocalizations)
        {
            ReadLocalizations(table.Text, _localized);
        }

        _cachedTermsList = [("", ""), .. _localized.Keys.Select(term => (term, term))];
    }

    public static void SetDefaultLanguage() =>
        SetLanguage(Settings.startSystemDefault ? DeviceLanguages.FromLocale(App.Host.Locale) : Settings.startLanguage);

    public static void SetLanguage(DeviceLanguage language)
    {
        CurrentLanguage = language;
        // CurrentLanguage keeps an unsupported language even though the index falls back. With
        // Russian and Norwegian supported in that order and Norwegian as fallback, choosing Hindi
        // gives index 1.
        CurrentLanguageIndex = IndexOf(language) is >= 0 and var index ? index : FallbackLanguageIndex;
        OnLocalized?.Invoke();
    }

    /// <summary>The text in the current language, else in the fallback language, else the term itself.</summary>
    public static string Localize(string? term)
    {
        if (term is null)
        {
            return "localization:null";
        }

        return _localized is not null && _localized.TryGetValue(term, out var entry)
            ? TextAt(entry, CurrentLanguageIndex) ?? TextAt(entry, FallbackLanguageIndex) ?? term
            : term;
    }

    public static bool HasTerm(string term) => _localized?.ContainsKey(term) == true;

    /// <summary>One empty entry, then every term in table order.</summary>
    public static List<(string Label, string Value)> GetTermsList()
    {
        if (_localized is null)
        {
            Init();
        }

        return _cachedTermsList;
    }

    public static string GetLocalized(this string? term) => Localize(term);

    public static string GetLocalizedFormat(this string? term, params object?[] args) => string.Format(Localize(term), args);

    private static string? TextAt(LocalizedTerm entry, int language) => language >= 0 && language < entry.localized.Length
        ? entry.localized[language]
        : null;

    private static int IndexOf(DeviceLanguage language) => Array.IndexOf(Settings.supportedLanguages, language);

    private static void ReadLocalizations(string csvText, Dictionary<string, LocalizedTerm> terms)
    {
        if (CSVUtils.FromString(csvText, forceFillColls: true) is not [var header, ..] rows)
        {
            return;
        }

        var languages = header.Skip(FirstLanguageColumn).Select(LanguageOfColumn).ToList();
        foreach (var row in rows.Skip(1))
        {
            // The reader closes a cell before it closes a row, so the first cell is never null; a
            // blank line yields the empty term.
            if (!terms.TryGetValue(row[0]!, out var entry))
            {
                entry = terms[row[0]!] = new LocalizedTerm { localized = new string?[Settings.supportedLanguages.Length] };
            }

            entry.description = row.ElementAtOrDefault(1);
            // Pairs a column with its language index. With Hindi and Russian supported in that
            // order, a header of term, note, Russian, Hindi gives 1 and 0, so cell 2 goes to
            // localized[1]. Columns at -1 are skipped.
            foreach (var (column, language) in languages.Index().Where(column => column.Item >= 0))
            {
                // Null comes from a row shorter than the widest and lets lookup fall back, whereas
                // an empty string is shown as such. Either replaces what an earlier table gave.
                entry.localized[language] = row[FirstLanguageColumn + column];
            }
        }
    }

    private static int LanguageOfColumn(string? heading)
    {
        if (Enum.TryParse(heading, out DeviceLanguage language))
        {
            // Also -1, without a warning, for a known language that the game does not support.
            return IndexOf(language);
        }

        Log.Warning("Unknown language: '" + heading + "' !");
        return -1;
    }
}
