namespace Lumvane.Velloran.Tools;

/// <summary>How a <see cref="GameDriver"/> starts the game.</summary>
public sealed record GameOptions
{
    public HeadlessHost Host { get; init; } = new();

    /// <summary>Runs before the first frame of every launch: the moment to replace a service or make one fail.</summary>
    public Action<OutsideServices>? Services { get; init; }

    /// <summary>Settings, as the text of a content file, that are added to the shipped ones for as long as the driver lives.</summary>
    public string? Content { get; init; }

    /// <summary>The language that every launch starts in, in place of the shipped one.</summary>
    public DeviceLanguage? Language { get; init; }

    /// <summary><see cref="Content"/>, which must begin with its brace, and the start language.</summary>
    internal string? Fixture => Language is not { } language
        ? Content
        : $$"""{ "+LocalizationSettings": { "startSystemDefault!": false, "startLanguage!": "{{language}}" }, {{(Content ?? "{}").Trim()[1..]}}""";

    /// <summary>Binds services that the game itself leaves out.</summary>
    public Action<Bindings>? Bindings { get; init; }

    /// <summary>Errors that contain one of these texts pass, from the first frame on.</summary>
    public string[] ToleratedErrors { get; init; } = [];

    /// <summary>Leaves the question about notifications to be answered by pointer, as a new player meets it.</summary>
    public bool AskPermission { get; init; }

    /// <summary>Plays the tutorials. Otherwise a launch without a record of them finds one in which all are passed.</summary>
    public bool Tutorials { get; init; }
}
