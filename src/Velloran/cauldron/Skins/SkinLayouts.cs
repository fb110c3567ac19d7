/*
 * Builds the skin cards and bonus lines, and the lists whose spawners fill them at run time.
 * CauldronPage, CatSkins and CatBonuses each make an empty container and give its spawner a
 * template from CauldronCard, CatCard or BonusLine. Both kinds of card go through Card, which sets
 * the fields and click handlers that SkinCardView relies on. A label or button left unset here
 * would be null when UpdateView runs.
 */
namespace Lumvane.Velloran.Brewing;

/// <summary>The lists of skins and of their bonuses.</summary>
static class SkinLayouts
{
    const float CardWidth = 264;
    const float CardHeight = 420;
    const float PictureSize = 236;

    // The cat has four skins, which fit side by side on smaller cards. More of them would scroll.
    const float CatCardWidth = 194;
    const float CatPictureSize = 170;
    /// <summary>
    /// Only the picture's share of the height changes: 420 - 236 + 170 = 354, which is also what
    /// Card works out for a cat card.
    /// </summary>
    const float CatCardHeight = CardHeight - PictureSize + CatPictureSize;

    public static SceneObject CauldronPage()
    {
        // Both are made first because each serves twice, as the spawner's host and as its
        // container. CauldronSkinsSpawner destroys all children of its container when it rebuilds,
        // so nothing permanent belongs in the card row.
        var (cards, bonuses) = (CardRow(), BonusColumn());
        return Kit.List(Kit.Column(
            20,
            CauldronLayouts.Banner(Theme.Gem, Kit.Icon("icons/skins", 180), "skins/about").Fixed(-1, 200),
            cards.With(new CauldronSkinsSpawner { container = cards, skinTemplate = Template.Of(CauldronCard) }),
            Kit.Heading("skins/bonuses"),
            bonuses.With(new CauldronSkinBonusViewSpawner { container = bonuses, skinTemplate = Template.Of(BonusLine) }))
            .Aligned(Anchor.Top));
    }

    /// <summary>For the cat's window, which hands it a model. The cat has more skins than the window is wide, so they scroll sideways.</summary>
    public static BastetSkinSpawner CatSkins()
    {
        var strip = Kit.Strip(Kit.Row(10).Named("Skins"));
        // The outer object needs room for a card and the padding above and below it: with a top
        // padding of 12 it would be 354 + 24 = 378 high.
        var cards = strip.Object.Fixed(-1, CatCardHeight + (2 * strip.Rows.Require<LayoutGroup>().Padding.Top)).Wide();
        // The spawner sits on the outer object but fills the inner rows, so clearing the rows
        // leaves the strip and the spawner in place.
        return cards.Add(new BastetSkinSpawner { container = strip.Rows, skinTemplate = Template.Of(CatCard) });
    }

    /// <inheritdoc cref="CatSkins"/>
    public static BastetSkinBonusViewSpawner CatBonuses()
    {
        var lines = BonusColumn();
        return lines.Add(new BastetSkinBonusViewSpawner { container = lines, skinTemplate = Template.Of(BonusLine) });
    }

    static SceneObject CardRow() => Kit.Row(22).Named("Skins").Fixed(-1, CardHeight).Wide();

    static SceneObject BonusColumn() => Kit.Column(18).Named("Bonuses").Wide();

    static CauldronSkinView CauldronCard()
    {
        var bubbles = CauldronEffects.Bubbles(0.45f).At(Anchor.Center, 0, 36);
        var card = new CauldronSkinView { skinImage = Kit.Icon(null, 240), bubblesVFX = bubbles };
        // The null term asks Card for a button that shows the price.
        return Card(card, Theme.Magic, Kit.Box(card.skinImage.At(Anchor.Center, 0, -18), card.bubblesVFX), null);
    }

    static BastetSkinView CatCard()
    {
        var card = new BastetSkinView { skinAnimation = Kit.Creature(150) };
        // Takes the same place as the buttons, 66 from the bottom and 80 high.
        // SkinCardView.UpdateView does not switch it.
        card.unavailable = Kit.Surface(Surfaces.Slab(Theme.Disabled, gloss: false), Kit.Icon("icons/lock", 64).At(Anchor.Center, 0, 5))
            .Named("Unavailable").Sized(CatPictureSize, 80).At(Anchor.Bottom, 0, 66);
        return Card(card, Theme.Secondary, card.skinAnimation, "skins/get", CatCardWidth, CatPictureSize).Holding(card.unavailable);
    }

    /// <summary>A card whose buy button says <paramref name="buyTerm"/>, or shows the skin's price when there is no term.</summary>
    static T Card<T>(T card, Tone tone, ISceneNode picture, string? buyTerm, float width = CardWidth, float pictureSize = PictureSize)
        where T : SkinCardView
    {
        card.lockedMaterial = Shading.Grey;
        var buy = buyTerm is null ? Kit.PriceButton(Theme.Gold, pictureSize, 80) : Kit.Button(buyTerm, Theme.Gold, pictureSize, 80);
        // Only the price button has a price view to fill. Otherwise price stays null and
        // UpdateView passes over it.
        if (buyTerm is null)
            card.price = buy.SoftPrice();
        card.locked = buy.Does(card.OnBuyClick).Named("BuySkinButton");
        card.available = Kit.Button("skins/equip", Theme.Confirm, pictureSize, 80).Does(card.OnEquipClick).Named("EquipSkinButton");
        card.equipped = Kit.Row(10, Kit.DoneMark(52), Kit.Text("skins/equipped", Theme.LabelSize).Colored(Theme.GoodText))
            .Sized(pictureSize, 80);
        return card.With(new Image { Sprite = Surfaces.Card(Theme.Card) }).Fixed(width, CardHeight - PictureSize + pictureSize).Holding(
            Kit.Surface(Surfaces.Showcase(tone), picture).Sized(pictureSize).Docked(Anchor.Top, 0, -14),
            card.skinNameText = Kit.Text(size: Theme.LabelSize).AlongBottom(50, 114, 12),
            card.locked.At(Anchor.Bottom, 0, 66),
            card.available.At(Anchor.Bottom, 0, 66),
            card.equipped.At(Anchor.Bottom, 0, 66),
            Kit.InfoButton(54).Does(card.OnInfoClick).At(Anchor.TopRight, -34, -34));
    }

    static SkinBonusView BonusLine()
    {
        var line = new SkinBonusView();
        line.available = Bonus(Theme.Card, Theme.Confirm, Kit.DoneMark(52), out line.availableValueText, out line.availableDescrText);
        line.locked = Bonus(Theme.Spent, Theme.Disabled, Kit.Icon("icons/lock", 60), out line.lockedValueText, out line.lockedDescrText);
        // Both variants stretch over the same line, and SkinBonusView activates one of them.
        return line.Fixed(-1, 88).Wide().Holding(line.available, line.locked);
    }

    static Image Bonus(Tone card, Tone tag, ISceneNode mark, out Label value, out Label description)
    {
        // The tag's own caption becomes the value label, so the figure written later appears
        // inside the tag.
        var figure = Kit.Tag(tag, 130, size: Theme.NameSize);
        (value, description) = (figure.Caption, Kit.Text(size: Theme.LabelSize).Aligned(TextAlignment.Left));
        return Kit.Surface(Surfaces.Card(card),
            figure.At(Anchor.Left, 88, 5), description.Stretched(174, 0, 96, 10), mark.At(Anchor.Right, -52, 5))
            .Stretched();
    }
}
