/*
 * Carries out each file operation straight on the disk through System.IO. It keeps no state
 * between calls, and an exception from a disk call goes on to the caller.
 */
namespace Lumvane.Engine;

/// <summary>The real disk.</summary>
public sealed class DiskFileSystem : IFileSystem
{
    public bool FileExists(string path) => File.Exists(path);

    public bool FolderExists(string path) => Directory.Exists(path);

    /// <summary>
    /// Throws FileNotFoundException when there is no such file, so a caller that is unsure asks
    /// FileExists first.
    /// </summary>
    public long FileLength(string path) => new FileInfo(path).Length;

    public IReadOnlyList<string> ListFiles(string folder, string pattern = "*", bool recursive = false)
    {
        if (!Directory.Exists(folder))
            return [];

        string[] paths = Directory.GetFiles(folder, pattern, recursive ? SearchOption.AllDirectories : SearchOption.TopDirectoryOnly);
        // GetFiles promises no order; sorting by character code gives the same list under any
        // culture.
        Array.Sort(paths, StringComparer.Ordinal);
        return paths;
    }

    public byte[] ReadBytes(string path)
    {
        // Open to writers and deleters too: a worker that reads ahead must never make a save or a set-aside fail where open files lock.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        // The length is taken once: bytes appended later are left out, and a file that shrinks
        // meanwhile makes ReadExactly throw.
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    public void WriteBytes(string path, ReadOnlySpan<byte> bytes) => File.WriteAllBytes(path, bytes);

    public void AppendText(string path, string text) => File.AppendAllText(path, text);

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public void Delete(string path)
    {
        // File.Delete passes over a missing file but throws when its folder is missing; this check
        // covers both.
        if (File.Exists(path))
            File.Delete(path);
    }

    public void CreateFolder(string path) => Directory.CreateDirectory(path);

    public void DeleteFolder(string path)
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
    }
}
