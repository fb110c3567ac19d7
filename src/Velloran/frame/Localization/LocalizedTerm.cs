namespace Lumvane.Architecture;

/// <summary>The texts of one term.</summary>
public sealed class LocalizedTerm
{
    public string? term;

    /// <summary>A note for translators.</summary>
    public string? description;

    /// <summary>By language index. Null is no translation, whereas the empty text is one.</summary>
    public string?[] localized = [];
}
