using System.Reflection;
using Lumvane.Engine.Records;

namespace Lumvane.Architecture;

/// <summary>The serializer that knows every record class of the game, and of the loaded assemblies that build on it.</summary>
public sealed class SaveCreationConverter : RecordSerializer<SaveObject>
{
    private SaveCreationConverter() : base(AppDomain.CurrentDomain.GetAssemblies().Where(CanHoldRecords).SelectMany(a => a.GetTypes()))
    {
    }

    private static readonly Lazy<SaveCreationConverter> Made = new(() => new());
    private static Task? _prepared;

    // The rehearsal reads the disk itself, beside the game's own files, of which it is not one of the operations.
    private static readonly DiskFileSystem Disk = new();

    public static SaveCreationConverter Instance => Made.Value;

    /// <summary>Has a worker thread make the serializer and work out every record class while the loading screen shows.</summary>
    public static void PrepareAhead()
    {
        var folder = SaveManager.GetDirectoryPath(SaveManager.SAVE_DIRECTORY_NAME);
        _prepared ??= Task.Run(() =>
        {
            Instance.Prepare();
            RehearseReading(folder);
        });
    }

    /// <summary>Reads the records on disk once and lets them go: the first read of a class costs far more than any after it.</summary>
    private static void RehearseReading(string folder)
    {
        var byName = Instance.Classes.ToLookup(type => type.Name);
        foreach (var type in byName.Where(group => group.Count() == 1).Select(group => group.Single()))
        {
            try
            {
                var path = Path.Combine(folder, type.Name + SaveManager.SAVE_FILE_EXT);
                if (Disk.FileExists(path))
                {
                    Instance.Rehearse(Disk.ReadText(path), type);
                }
            }
            catch (Exception)
            {
                // A file that cannot be read now fails, and is dealt with, when the game reads it.
            }
        }
    }

    private static bool CanHoldRecords(Assembly assembly)
    {
        var game = typeof(SaveObject).Assembly;
        return assembly == game || assembly.GetReferencedAssemblies().Any(reference => reference.FullName == game.FullName);
    }
}
