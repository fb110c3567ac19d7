namespace Lumvane.Subsystem.UI;

/// <summary>The three colours of a raised surface: its face runs from <c>Top</c> to <c>Bottom</c> and stands on a darker <c>Lip</c>.</summary>
public sealed record Tone(string Name, Color Top, Color Bottom, Color Lip)
{
    public Tone Brighter() => new($"{Name}+", Color.Lerp(Top, Color.White, 0.22f), Color.Lerp(Bottom, Top, 0.35f), Lip);

    public override string ToString() => Name;
}
