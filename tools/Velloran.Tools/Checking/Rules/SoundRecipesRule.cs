namespace Lumvane.Velloran.Tools;

/// <summary>Every sound's notes can be read, and it has some.</summary>
public sealed class SoundRecipesRule : IContentRule
{
    public void Check(CheckedContent content)
    {
        foreach (var clip in content.All<SoundClip>())
        {
            content.Try(clip, () => content.Require(clip.layers.Count > 0 && clip.Length > 0, clip, "the sound is empty"));
        }
    }
}
