namespace Lumvane.Engine.Assets;

/// <summary>Lists content files in the same order and spelling on every system.</summary>
public static class ContentFiles
{
    /// <summary>The files with an extension anywhere below a folder, relative to it.</summary>
    public static IEnumerable<string> Under(string folder, string extension) => !Directory.Exists(folder)
        ? []
        : Directory.EnumerateFiles(folder, "*" + extension, SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(folder, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
}
