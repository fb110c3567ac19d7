/*
 * Stands in front of the real disk and lets FailWhen, when set, choose which operations throw an
 * IOException. Operations that can fail mostly get the disk through one helper, which throws
 * before the disk is touched; writing asks for itself, since it must leave partial data behind
 * first. The two existence tests never ask.
 */
namespace Lumvane.Velloran.Tools;

/// <summary>The real disk, with a switch that makes chosen operations fail.</summary>
public sealed class FaultyFileSystem : IFileSystem
{
    readonly DiskFileSystem disk = new();

    /// <summary>Asked with the operation's name and its path. A write that fails leaves half its bytes, as a full disk would.</summary>
    public Func<string, string, bool>? FailWhen { get; set; }

    public bool FileExists(string path) => disk.FileExists(path);

    public bool FolderExists(string path) => disk.FolderExists(path);

    public long FileLength(string path) => Disk(nameof(FileLength), path).FileLength(path);

    public IReadOnlyList<string> ListFiles(string folder, string pattern = "*", bool recursive = false) =>
        Disk(nameof(ListFiles), folder).ListFiles(folder, pattern, recursive);

    public byte[] ReadBytes(string path) => Disk(nameof(ReadBytes), path).ReadBytes(path);

    public void WriteBytes(string path, ReadOnlySpan<byte> bytes)
    {
        bool fails = FailWhen?.Invoke(nameof(WriteBytes), path) == true;
        // The half rounds down: of 5 bytes 2 are written, and of a single byte none.
        disk.WriteBytes(path, fails ? bytes[..(bytes.Length / 2)] : bytes);
        if (fails)
            throw Failure(nameof(WriteBytes), path);
    }

    public void AppendText(string path, string text) => Disk(nameof(AppendText), path).AppendText(path, text);

    /// <summary>
    /// FailWhen sees the destination, so a predicate that matches only the source path does not
    /// stop a move.
    /// </summary>
    public void Move(string from, string to) => Disk(nameof(Move), to).Move(from, to);

    public void Delete(string path) => Disk(nameof(Delete), path).Delete(path);

    public void CreateFolder(string path) => Disk(nameof(CreateFolder), path).CreateFolder(path);

    public void DeleteFolder(string path) => Disk(nameof(DeleteFolder), path).DeleteFolder(path);

    static IOException Failure(string operation, string path) => new($"{operation} was made to fail on '{path}'.");

    /// <summary>
    /// Without a FailWhen the call gives null, which is not true, so the disk is returned.
    /// </summary>
    DiskFileSystem Disk(string operation, string path) => FailWhen?.Invoke(operation, path) == true ? throw Failure(operation, path) : disk;
}
