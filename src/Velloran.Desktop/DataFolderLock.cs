/*
 * The constructor proves that the folder can be written, then holds a file in it open without
 * sharing until Dispose. A second game fails to open that file and gets a StartException. A
 * leftover .lock file does no harm, as only the open handle counts.
 */
namespace Lumvane.Velloran.Desktop;

/// <summary>Keeps a second game out of the data folder. The system lets go of the lock when the process ends, however it ends.</summary>
sealed class DataFolderLock : IDisposable
{
    readonly FileStream lockFile;

    public DataFolderLock(string folder)
    {
        string path = Path.Combine(folder, ".lock");
        // Checked first, as CreateDirectory would fail too, but with the vaguer message below.
        if (File.Exists(folder))
            throw new StartException($"the data folder '{folder}' is a file, not a folder.");

        if (Directory.Exists(path))
            throw new StartException($"the data folder '{folder}' holds a folder named .lock where the game keeps its lock file; remove it.");

        try
        {
            Directory.CreateDirectory(folder);
            // An existing lock file opens for reading even where no file can be created, hence
            // this probe. The process id keeps two starting games from sharing one.
            File.Create(Path.Combine(folder, $".probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartException($"the data folder '{folder}' cannot be written.");
        }

        try
        {
            lockFile = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (UnauthorizedAccessException)
        {
            throw new StartException($"the lock file '{path}' cannot be opened.");
        }
        catch (IOException)
        {
            throw new StartException($"another game is already using the data folder '{folder}'.");
        }
    }

    public void Dispose() => lockFile.Dispose();
}
