using Lumvane.Engine.Assets.Json;

namespace Lumvane.Engine.Assets;

/// <summary>
/// Loads the designers' JSON under <c>content/settings</c> (docs/content.md gives the format). An asset is read when it is first
/// asked for and stays one object until <see cref="Unload"/>. Faulty content raises a <see cref="ContentException"/>.
/// </summary>
public static class ContentLoader
{
    private static readonly Dictionary<string, List<ContentFile>> FilesByFolder = [];
    private static readonly Dictionary<string, ContentIndex> IndexByFolder = [];
    private static Func<ContentIndex>? fixture;
    private static ContentReader? reader;

    // The shipped settings of one folder, being read and indexed on a worker; nothing else touches the index's types meanwhile.
    private static (string Folder, Task<(List<ContentFile> Files, ContentIndex Index)> Work)? ahead;

    static ContentLoader() => Statics.OnReset(Reset);

    /// <summary>Raised when the assets are dropped, for the statics that hold some. Listeners stay for the whole process.</summary>
    public static event Action? Unloaded;

    internal static ContentReader Reader => reader ??= new ContentReader(CurrentIndex());

    /// <summary>Every declared asset of a type, in file order.</summary>
    public static List<T> All<T>() where T : class =>
        Load(reader => reader.Index.All(typeof(T)).Select(reader.AssetOf).Cast<T>().ToList());

    /// <summary>The asset of any kind that has this type and name, or null.</summary>
    public static T? Find<T>(string name) where T : Asset => (T?)Load(reader => reader.FindAsset(typeof(T), name));

    public static T Get<T>(string name) where T : Asset =>
        Find<T>(name) ?? throw new ContentException(new ContentPlace("settings"), $"there is no {typeof(T).Name} \"{name}\"");

    /// <summary>Reads one value in the content format. <paramref name="file"/> is what faults are reported under.</summary>
    public static T Parse<T>(string json, string file = "text") =>
        (T)Load(reader => reader.Read(NodeParser.Parse(file, json), typeof(T)))!;

    /// <summary>
    /// Has a worker read and index the shipped settings while the engine sets out, so that the first asset asked for finds them
    /// ready. Whatever asks for content meanwhile waits for the worker, and a fault in the files is raised there as it would have been.
    /// </summary>
    public static void PrepareAhead()
    {
        var folder = App.ContentFolder;
        if (fixture is null && ahead is null && !IndexByFolder.ContainsKey(folder))
        {
            var settings = SettingsFolder(folder);
            ahead = (folder, Task.Run(() =>
            {
                var files = Read(settings);
                return (files, new ContentIndex(files));
            }));
        }
    }

    /// <summary>Drops every asset, with the live state it holds. The next request loads it afresh.</summary>
    public static void Unload()
    {
        reader = null;
        Unloaded?.Invoke();
    }

    /// <summary>Makes <paramref name="json"/> the only settings file until the result is disposed, across relaunches too.</summary>
    public static IDisposable UseFixture(string json) => new Fixture(() => new ContentIndex([new ContentFile("fixture", json)]));

    /// <summary>Like <see cref="UseFixture"/>, but on top of the shipped settings, whose assets it can replace or add to.</summary>
    public static IDisposable AddFixture(string json) => new Fixture(() => new ContentIndex(Files(), new ContentFile("fixture", json)));

    /// <summary>Loads every asset afresh and collects the faults. From then on, until the next unload, faults raise nothing.</summary>
    public static ContentSurvey Survey()
    {
        Unload();
        var places = new Dictionary<object, ContentPlace>(ReferenceEqualityComparer.Instance);
        reader = new ContentReader(CurrentIndex()) { Places = places };
        All<Asset>();
        return new ContentSurvey(places, reader.Faults);
    }

    internal static T Load<T>(Func<ContentReader, T> read)
    {
        var current = Reader;
        var result = current.Complete(() => read(current));
        if (current.Faults.Count > 0 && current.Places is null)
        {
            // Half-read assets must not be handed to the next caller.
            Unload();
            throw new ContentException([.. current.Faults.Distinct()]);
        }

        return result;
    }

    private static ContentIndex CurrentIndex()
    {
        TakeAhead();
        if (fixture is not null)
        {
            return fixture();
        }

        return IndexByFolder.GetValueOrDefault(App.ContentFolder) ?? (IndexByFolder[App.ContentFolder] = new ContentIndex(Files()));
    }

    private static List<ContentFile> Files()
    {
        TakeAhead();
        var folder = SettingsFolder(App.ContentFolder);
        return FilesByFolder.GetValueOrDefault(folder) ?? (FilesByFolder[folder] = Read(folder));
    }

    private static string SettingsFolder(string contentFolder) => Path.Combine(contentFolder, "settings");

    private static List<ContentFile> Read(string settings) =>
    [
        .. ContentFiles.Under(settings, ".json")
            .Select(file => new ContentFile($"settings/{file}", File.ReadAllText(Path.Combine(settings, file)))),
    ];

    /// <summary>Waits for the worker, if one was set going, and keeps what it made; a fault that it met is raised here.</summary>
    private static void TakeAhead()
    {
        if (ahead is not var (folder, work))
        {
            return;
        }

        ahead = null;
        var (files, index) = work.GetAwaiter().GetResult();
        FilesByFolder[SettingsFolder(folder)] = files;
        IndexByFolder[folder] = index;
    }

    /// <summary>
    /// Waits for the worker, so that none outlives its game, and keeps what it read for the next game, which may read the same folder;
    /// but not a fault that it met: that belongs to this game's files, and a game that asks for them again reads them afresh.
    /// </summary>
    private static void Reset()
    {
        try
        {
            TakeAhead();
        }
        catch (Exception)
        {
            // Nothing is kept, so the next game reads the files again.
        }

        Unload();
    }

    private sealed class Fixture : IDisposable
    {
        public Fixture(Func<ContentIndex> index)
        {
            fixture = index;
            Unload();
        }

        public void Dispose()
        {
            fixture = null;
            Unload();
        }
    }
}
