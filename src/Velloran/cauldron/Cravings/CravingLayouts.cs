/*
 * Builds the object trees for the cravings and hands their parts to the components that drive
 * them. Hud wires a CauldronCravingHUD to three alternative backgrounds and one shared picture,
 * level and count. Page makes one Card for each slot in CravingSettings and gives the same array
 * to the CravingOrdersPanel, which later finds cards by slot index. The components switch and fill
 * the parts at run time, so a part that is added here must also be assigned to its field.
 */
namespace Lumvane.Velloran.Brewing;

/// <summary>The cauldron's speech bubble, and the page of orders in its window.</summary>
static class CravingLayouts
{
    const string LevelTerm = "cravings/level";

    public static HUDElement Hud()
    {
        var bar = Kit.Bar(Theme.Confirm, height: 30);
        var hud = new CauldronCravingHUD
        {
            nextOrder = Kit.RoundButton(Glyphs.Right, Theme.Secondary, 54).Named("NextOrderButton").At(Anchor.BottomRight, -22, -8),
            image = Kit.Icon(null, 132).At(Anchor.Center, 0, 30),
            skeletonAnimated = Kit.Creature(132).At(Anchor.Center, 0, 30),
            level = Kit.Outlined(size: Theme.BadgeSize).Aligned(TextAlignment.Left).Sized(90, 32).Docked(Anchor.TopLeft, 16, -6),
            levelTerm = LevelTerm,
            count = bar.Caption,
            progressBar = bar.Fill,
            lockedBackground = Kit.Surface(Surfaces.Speech, Kit.Icon("icons/lock", 76).At(Anchor.Center, 0, 4))
                .Sized(124, 112).Docked(Anchor.BottomLeft),
            unlockedBackground = Kit.Surface(Surfaces.Speech, Kit.Halo(Theme.CravedCell, 170).At(Anchor.Center, 0, 26)).Stretched(),
            notAvailableBackground = Kit.Surface(Surfaces.Speech, Kit.Icon("icons/heart", 96).At(Anchor.Center, 0, 28)).Stretched(),
            soundSlot = SoundSlot.UIButtonClick,
            windowType = new MultiEnumBinding(CauldronWindowType.CauldronWindow),
            tabIndex = CauldronWindow.CravingsTab,
            featureBlockedTerm = "cravings/locked",
        };
        // The bar is a child of the craving background and so disappears with it when the feature
        // is locked or nothing is craved.
        hud.unlockedBackground.Holding(bar.AlongBottom(30, 26, 20));
        // The caption is taken out of the bar and placed in the bubble below. Left inside, it
        // would be hidden with the craving background, and the text for no orders could not be
        // seen.
        hud.count.Object.SetParent(null);
        var bubble = Kit.Box(
            hud.lockedBackground,
            hud.unlockedBackground,
            hud.notAvailableBackground,
            hud.image,
            hud.skeletonAnimated,
            hud.level,
            hud.count.AlongBottom(40, 22, 20)).Named("CravingButton").Sized(164, 196);
        // The press has no sound of its own, since CauldronCravingHUD plays soundSlot in
        // OnOpening.
        hud.button = Kit.Pressable(bubble, SoundSlot.None).Badged(new CravingHUDIndicationAlert());
        // The arrow is a sibling of the bubble and not its child, which keeps it outside the
        // object that was made pressable.
        return Kit.Hud(HUDType.Craving, Kit.Box(bubble, hud.nextOrder).Sized(164, 196), slideY: 60).With(hud);
    }

    public static SceneObject Page()
    {
        // A card's place in this array must equal the index of its slot's settings, because the
        // panel looks cards up by that number. The banner is only in the column and does not shift
        // them.
        CravingOrderView[] cards = [.. CravingSettings.Instance.slots.Select(_ => Card())];
        var banner = CauldronLayouts.Banner(Theme.Magic, CauldronLayouts.Portrait(200), "cravings/about");
        return Kit.List(Kit.Column([banner, .. cards]).Aligned(Anchor.Top))
            .With(new CravingOrdersPanel { cravingOrderViews = cards });
    }

    static CravingOrderView Card()
    {
        var bar = Kit.Bar(Theme.Confirm);
        var (reward, rank) = (Kit.Reward("icons/experience"), Kit.Tag(Theme.Frame, 110));
        var card = new CravingOrderView
        {
            infoButton = Kit.InfoButton(52).At(Anchor.TopRight, -12, -12),
            iconImage = Kit.Icon(null, 150),
            skeletonAnimated = Kit.Creature(150),
            levelText = rank.Caption,
            levelTerm = LevelTerm,
            titleText = Kit.Text().Aligned(TextAlignment.Left).Sized(470, 46).Docked(Anchor.TopLeft, 204, -16),
            experienceText = reward.Caption,
            counterText = bar.Caption,
            progressImage = bar.Fill,
            emptyRequirementTerm = "cravings/empty",
            allCompletedTerm = "cravings/all-done",
            lockedRequirementTerm = "cravings/slot-locked",
        };
        // Built after the initializer because it places parts that the card already holds. The
        // opened, empty and locked surfaces overlap, and UpdateView leaves one of them active.
        card.opened = Kit.Surface(
            Surfaces.Card(Theme.Card),
            Kit.Surface(Surfaces.Showcase(Theme.Experience), card.iconImage, card.skeletonAnimated, card.infoButton)
                .Sized(160).At(Anchor.Left, 96, 5),
            card.titleText,
            rank.Docked(Anchor.TopLeft, 206, -68),
            bar.Sized(460, Theme.BarHeight).Docked(Anchor.BottomLeft, 206, 34),
            reward.At(Anchor.Right, -84, 5)).Stretched();
        card.empty = Notice("icons/clock", out card.emptyRequirementText);
        card.locked = Notice("icons/lock", out card.lockedRequirementText);
        return card.Fixed(-1, 200).Wide().Holding(card.opened, card.empty, card.locked);
    }

    /// <summary>
    /// The label goes out separately so that the card can rewrite its text, while the returned
    /// surface is what gets switched on and off.
    /// </summary>
    static Image Notice(string icon, out Label text) => Kit.Surface(
        Surfaces.Card(Theme.Spent),
        Kit.Well(160, Kit.Icon(icon, 110)).At(Anchor.Left, 96, 5),
        text = Kit.Paragraph().Colored(Theme.SoftText).Aligned(TextAlignment.Left).Stretched(204, 10, 24, 20)).Stretched();
}
