/*
 * Writes fixture text to a fresh directory on disk for checks that read content from there;
 * dispose it only after the last read.
 */
namespace Lumvane.Velloran.Tests;

/// <summary>A temporary content folder that holds just the given files.</summary>
public sealed class ContentFolder : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velloran-content-");

    public ContentFolder(params (string Path, string Text)[] files)
    {
        folder.CreateSubdirectory("art");
        foreach (var (path, text) in files)
        {
            var file = new FileInfo(Path.Combine(folder.FullName, path));
            // Create does nothing for a directory that exists, so several files may share one.
            file.Directory!.Create();
            File.WriteAllText(file.FullName, text);
        }
    }

    public Tools.HeadlessHost Host => new() { ContentFolder = folder.FullName };

    public void Dispose() => folder.Delete(recursive: true);
}
