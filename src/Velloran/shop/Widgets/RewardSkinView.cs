/*
 * Plays the idle animation and writes the amount for Cauldron and Bastet skins; for another type,
 * Init leaves the view as it was.
 */
namespace Lumvane.Velloran.Shop;

/// <summary>A skin as a reward.</summary>
public sealed class RewardSkinView : Component
{
    public SkeletonView anim = null!;
    public Label amount = null!;

    public void Init(SkinQuestElement skin)
    {
        if (skin.type is SkinItemType.Cauldron or SkinItemType.Bastet)
        {
            anim.ShowIdle(SkinsSettings.Instance.SkinsByName[skin.id].skeletonData);
            amount.Text = $"x{skin.amount}";
        }
    }
}
