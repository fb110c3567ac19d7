namespace Lumvane.Velloran.Shop;

/// <summary>Prices and rewards for any window. The templates serve lists that are filled at run time.</summary>
static class PriceLayouts
{
    const float RewardWidth = 170;

    /// <summary>A currency and an amount side by side.</summary>
    [Template("PriceItem")]
    public static PriceItemView Price() => Price(Theme.ButtonSize);

    public static PriceItemView Price(float size)
    {
        var amount = Kit.Amount(size: size);
        return AsPrice(amount, amount, amount.Icon, amount.Caption);
    }

    /// <summary>Makes a button show a price. The view sits on the button's content.</summary>
    public static PriceItemView SoftPrice(this ThemedButton button) => AsPrice(button.Content, button.Content, button.Icon, button.Caption);

    /// <summary>Makes a button show a price in real money.</summary>
    public static HardPriceView HardPrice(this ThemedButton button) => button.Content.Add(new HardPriceView { price = button.Caption });

    [Template("RewardItem")]
    public static RewardItemView Reward()
    {
        var reward = Kit.Reward(width: RewardWidth);
        return reward.Object.Add(new RewardItemView { icon = reward.Icon, price = reward.Caption });
    }

    [Template("RewardItemAmount")]
    public static RewardItemViewAmout RewardWithLevel()
    {
        var reward = Kit.Reward(width: RewardWidth);
        var level = Kit.Outlined(size: Theme.LabelSize).Colored(Theme.Highlight).AlongTop(36, -14).Inactive();
        return reward.Object.Holding(level).Add(new RewardItemViewAmout { icon = reward.Icon, price = reward.Caption, lvltext = level });
    }

    [Template("RewardSkin")]
    public static RewardSkinView RewardSkin()
    {
        var reward = Kit.Reward(width: RewardWidth);
        var creature = Kit.Creature(RewardWidth * 0.8f);
        reward.Icon.Holding(creature);
        return reward.Object.Add(new RewardSkinView { anim = creature, amount = reward.Caption });
    }

    static PriceItemView AsPrice(SceneObject root, SceneObject row, Image icon, Label amount) => root.Add(new PriceItemView
    {
        icon = icon,
        price = amount,
        freePrice = row.Add(Kit.Outlined("shop/free", amount.FontSize).Inactive().Object),
    });
}
