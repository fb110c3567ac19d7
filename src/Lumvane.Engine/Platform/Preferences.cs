/*
 * Keeps preferences as a dictionary of texts, read from a JSON file on first use and then served
 * from memory. Set, Delete and DeleteAll change the dictionary first and then write the whole of
 * it back. Failures of reading or writing the disk become warnings, so the game goes on with what
 * is in memory.
 */
using System.Globalization;
using System.Text.Json;

namespace Lumvane.Engine;

/// <summary>Small values that belong to the device rather than to the player's progress. Each change is written at once.</summary>
public static class Preferences
{
    static Dictionary<string, string>? values;

    // The disk refused the last write: that is told once, until it takes one again.
    static bool refused;

    /// <summary>
    /// Dropping the dictionary makes the next use read the file again, from the data folder of that
    /// moment.
    /// </summary>
    static Preferences() => Statics.OnReset(() => (values, refused) = (null, false));

    static string FilePath => Path.Combine(App.DataFolder, "preferences.json");

    static Dictionary<string, string> Values => values ??= Read();

    public static bool Has(string key) => Values.ContainsKey(key);

    /// <summary>
    /// A missing key and a text that T cannot parse both give the fallback.
    /// </summary>
    public static T Get<T>(string key, T fallback) where T : IParsable<T> =>
        T.TryParse(Values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void Set<T>(string key, T value) where T : IParsable<T>
    {
        // Invariant text keeps 0.5 as "0.5" under a culture that writes "0,5", so that Get can
        // parse it back.
        Values[key] = string.Create(CultureInfo.InvariantCulture, $"{value}");
        Write();
    }

    public static void Delete(string key)
    {
        if (Values.Remove(key))
            Write();
    }

    public static void DeleteAll()
    {
        Values.Clear();
        Write();
    }

    static Dictionary<string, string> Read()
    {
        try
        {
            if (App.Files.FileExists(FilePath))
                return JsonSerializer.Deserialize<Dictionary<string, string>>(App.Files.ReadText(FilePath)) ?? [];
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"The preferences cannot be read: {exception.Message}");
        }

        return [];
    }

    static void Write()
    {
        try
        {
            App.Files.WriteAtomically(FilePath, JsonSerializer.Serialize(Values));
            // A write that succeeds arms the warning again for the next failure.
            refused = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!refused)
                EngineLog.Warning($"The preferences cannot be written: {exception.Message}");

            refused = true;
        }
    }
}
