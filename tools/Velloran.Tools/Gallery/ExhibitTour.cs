using System.Text.RegularExpressions;

namespace Lumvane.Velloran.Tools;

/// <summary>Shows one exhibit in a new game, goes through its tabs and closes it, reading every text on the way.</summary>
public static partial class ExhibitTour
{
    public static IReadOnlyList<DeviceLanguage> Languages { get; } = [DeviceLanguage.English, DeviceLanguage.Russian];

    /// <param name="exhibit">What to show.</param>
    /// <param name="language">The language to show it in.</param>
    /// <param name="look">Called with a name for each sight: the window, or each of its tabs.</param>
    /// <returns>The faults that were seen.</returns>
    public static List<string> Run(Exhibit exhibit, DeviceLanguage language, Action<GameDriver, string> look)
    {
        // Texts that are read once, as the first tutorial's, must be read in the language of the tour.
        using var game = GameDriver.Start((exhibit.Options?.Invoke() ?? new GameOptions()) with { Language = language });
        exhibit.Open(game);
        game.Seconds(1);

        List<string> faults = [];
        var window = exhibit.Window == null ? null : game.TopWindow;
        if (window?.type.EnumValue != exhibit.Window)
            return [$"{exhibit.Window} did not open; the top window is {window?.Name ?? "none"}."];

        var tabs = window?.Object.FindAllBelow<TabLook>().Select(tab => tab.Object).ToList() ?? [];
        if (tabs.Count == 0)
            Inspect(exhibit.Name);

        // A tab under a lock cannot be opened.
        foreach (var (index, tab) in tabs.Index().Where(entry => entry.Item.Get<UnlockButton>() is not { lockedState.Active: true }))
        {
            game.Click(tab);
            game.Settle();
            Inspect($"{exhibit.Name}-tab{index + 1}");
        }

        if (window != null)
        {
            (exhibit.Close ?? (_ => game.CloseWindow()))(game);
            game.Until(() => !window.isShowing);
        }

        return [.. faults.Distinct()];

        void Inspect(string sight)
        {
            look(game, sight);
            faults.AddRange(TextFaults());
        }
    }

    /// <summary>Raw terms, unfilled placeholders and texts that do not fit, among all labels that are in play.</summary>
    public static IEnumerable<string> TextFaults() =>
        from label in Scenes.FindAll<Label>()
        where label.IsActive && label.Text != ""
        let fault = RawTerm().IsMatch(label.Text) ? "is a raw term" : label.Overflows ? "overflows its box" : null
        where fault != null
        select $"\"{label.Text}\" {fault} at {label.Object.Path}";

    // A term is a path of Latin words outside any markup tag.
    [GeneratedRegex(@"\{\d\}|(?<!<[^>]*)\b[a-z_]{2,}/[A-Za-z_]{2,}")]
    private static partial Regex RawTerm();
}
