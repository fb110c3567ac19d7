namespace Lumvane.Velloran.Tools;

/// <summary>Every drawing and every file of clips can be read, and every skeleton that the settings use can stand idle.</summary>
public sealed class ArtRule : IContentRule
{
    public void Check(CheckedContent content)
    {
        foreach (var name in Sprite.Names)
        {
            content.Try(new ContentPlace($"art/{name}.svg"), () => SkeletonData.Load(name).HasClip("idle"));
        }

        foreach (var (owner, _, skeleton) in content.Values<SkeletonData>().Where(field => field.Owner is not Component))
        {
            content.Require(skeleton.HasClip("idle"), owner, $"the skeleton \"{skeleton}\" has no clip \"idle\"");
        }
    }
}
