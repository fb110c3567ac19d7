using System.Text;

namespace Lumvane.Engine;

public static class FileSystemExtensions
{
    public static string ReadText(this IFileSystem files, string path) =>
        Encoding.UTF8.GetString(files.ReadBytes(path)).TrimStart('\uFEFF');

    public static void WriteText(this IFileSystem files, string path, string text) => files.WriteBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Replaces a file so that, whenever the process dies, it is wholly its old or wholly its new self.</summary>
    public static void WriteAtomically(this IFileSystem files, string path, string text)
    {
        string temporary = path + ".tmp";
        files.CreateFolder(Path.GetDirectoryName(path)!);
        files.WriteText(temporary, text);
        files.Move(temporary, path);
    }
}
