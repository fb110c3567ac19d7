namespace Lumvane.Engine;

/// <summary>Every file operation of a game passes through here, so that a test can make any one of them fail.</summary>
public interface IFileSystem
{
    bool FileExists(string path);

    bool FolderExists(string path);

    long FileLength(string path);

    /// <summary>Full paths in ordinal order; none when the folder does not exist.</summary>
    IReadOnlyList<string> ListFiles(string folder, string pattern = "*", bool recursive = false);

    byte[] ReadBytes(string path);

    /// <summary>Writes straight over the file. For anything that matters use <see cref="FileSystemExtensions.WriteAtomically"/>.</summary>
    void WriteBytes(string path, ReadOnlySpan<byte> bytes);

    void AppendText(string path, string text);

    /// <summary>Renames a file, replacing whatever has the new name.</summary>
    void Move(string from, string to);

    /// <summary>Does nothing when there is no such file.</summary>
    void Delete(string path);

    void CreateFolder(string path);

    /// <summary>Deletes the folder with all that it holds; does nothing when there is none.</summary>
    void DeleteFolder(string path);
}
