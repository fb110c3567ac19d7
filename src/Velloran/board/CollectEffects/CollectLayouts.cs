/*
 * Builds the flying icons for collected rewards, which differ only in glow colour and, for items,
 * in size.
 */
namespace Lumvane.Core.MergeViews;

static class CollectLayouts
{
    [Template("CollectItemFX")]
    static FXHolder Item() => Flyer(Theme.Highlight, 96);

    [Template("CollectGoldFX")]
    static FXHolder Gold() => Flyer(Theme.Gold.Top);

    [Template("CollectGemsFX")]
    static FXHolder Gems() => Flyer(Theme.Gem.Top);

    [Template("CollectExperienceFX")]
    static FXHolder Experience() => Flyer(Theme.Experience.Top);

    [Template("CollectManaFX")]
    static FXHolder Mana() => Flyer(Theme.Light);

    [Template("CollectTokensFX")]
    static FXHolder Tokens() => Flyer(Theme.Magic.Top);

    /// <summary>
    /// The picture starts empty, and FXCollectBonusManager sets it for each flight. The halo scales
    /// with the icon: 76 gives about 129.
    /// </summary>
    static FXHolder Flyer(Color glow, float size = 76)
    {
        var holder = new FXHolder { image = Kit.Icon(null, size), defaultScale = true };
        return holder.Named("Flyer").Holding(Kit.Halo(glow.WithAlpha(0.6f), size * 1.7f), holder.image);
    }
}
