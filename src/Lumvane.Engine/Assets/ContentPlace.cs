namespace Lumvane.Engine.Assets;

/// <summary>A file, relative to the content folder, and a line in it. Line 0 stands for the file as a whole.</summary>
public readonly record struct ContentPlace(string File, int Line = 0)
{
    public override string ToString() => Line > 0 ? $"{File}:{Line}" : File;
}
