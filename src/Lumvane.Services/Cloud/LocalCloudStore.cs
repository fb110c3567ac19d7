/*
 * Stores each value as a file named after its key. Save, Load and Delete get their paths from
 * PathOf, which refuses a bad key with InvalidArgument before the disk is touched for it.
 */
namespace Lumvane.Services;

/// <summary>Keeps one file for each key. A key is made of letters, digits, dashes and underscores, so it cannot leave the folder.</summary>
public sealed class LocalCloudStore(string folder) : StandIn, ICloudStore
{
    private const string Extension = ".json";
    private const int LongestKey = 128;

    public Task Save(IReadOnlyDictionary<string, string> values) => Answer(() =>
    {
        // ToList works out every path before the first write, so one bad key fails the whole save
        // with nothing written.
        foreach (var (path, text) in values.Select(entry => (PathOf(entry.Key), entry.Value)).ToList())
        {
            App.Files.WriteAtomically(path, text);
        }
    });

    /// <summary>
    /// Distinct is needed because ToDictionary throws when a key comes twice.
    /// </summary>
    public Task<IReadOnlyDictionary<string, string>> Load(IEnumerable<string> keys) => Answer<IReadOnlyDictionary<string, string>>(() =>
        keys.Distinct().Where(Exists).ToDictionary(key => key, key => App.Files.ReadText(PathOf(key))));

    public Task Delete(string key) => Answer(() =>
        App.Files.Delete(Exists(key) ? PathOf(key) : throw new ServiceException(ServiceError.NotFound, $"There is no key '{key}'.")));

    /// <summary>
    /// Files whose names are not valid keys are left out, since Load and Delete would refuse them.
    /// </summary>
    public Task<IReadOnlyList<string>> ListKeys() => Answer<IReadOnlyList<string>>(() =>
        [.. App.Files.ListFiles(folder, "*" + Extension).Select(path => Path.GetFileNameWithoutExtension(path)).Where(IsKey)]);

    private static bool IsKey(string key) =>
        key.Length is > 0 and <= LongestKey && key.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_');

    private bool Exists(string key) => App.Files.FileExists(PathOf(key));

    private string PathOf(string key) =>
        IsKey(key) ? Path.Combine(folder, key + Extension) : throw new ServiceException(ServiceError.InvalidArgument, $"Bad key '{key}'.");
}
