/*
 * Builds the HUD's resource counters in layers. Purse and Mana each lay out the visuals, hand them
 * to a component that keeps them up to date, and pass the result to Element, which wraps it as a
 * HUD element with a landing point for rewards. ShopPurse starts from a finished Purse and adds a
 * plus to it.
 */
namespace Lumvane.Velloran;

/// <summary>The wallet's counters.</summary>
static class HudCounters
{
    const float SlideUp = 120;

    /// <summary>Gold, gems or tokens.</summary>
    public static HUDElement Purse(HUDType key, GameResourceType type, float width, bool overWindows = false)
    {
        var purse = Kit.Counter(null, width);
        var counter = new AccumulatedResourceHUD { type = type, icon = purse.Icon, count = purse.Caption, shortRepr = true };
        return Element(key, purse, purse.Icon, overWindows).With(counter);
    }

    /// <summary>Gold or gems, with a plus that leads to where the shop sells them.</summary>
    public static HUDElement ShopPurse(HUDType key, GameResourceType type, float width, bool inShop = false)
    {
        var purse = Purse(key, type, width, overWindows: inShop);
        // Relies on Purse having attached the AccumulatedResourceHUD to this same object, and
        // takes the amount label from it.
        var amount = purse.Object.Require<AccumulatedResourceHUD>().count!.Stretched(54, 0, 44, 2);
        var counter = amount.Object.Parent!.Holding((inShop ? ShopLayouts.HeaderPlus(type) : ShopLayouts.Plus(type)).At(Anchor.Right, -14));
        // With inShop the plus is only drawn: the counter gets no button, as the player is already
        // where it would lead.
        if (!inShop)
        {
            var button = Kit.Pressable(counter);
            counter.Add(new PurseButton { type = type, button = button });
        }

        return purse;
    }

    public static HUDElement Mana(HUDType key, GameResourceType type, Tone tone, bool overWindows = false)
    {
        var bar = Kit.Bar(tone, onCard: false);
        bar.Caption.Stretched(36, -6, 8, -4).FontSize = Theme.NameSize;
        var timer = Kit.Timer(130, Theme.BadgeSize).At(Anchor.Bottom, 14, -28).Inactive();
        // Starts fully transparent; the animator below shows it at alpha 1 and fades it to 0 over
        // 0.9 while it moves from 10 to -16, so it is unseen between changes.
        var change = Kit.Outlined(size: Theme.LabelSize).Colored(Theme.Highlight.WithAlpha(0)).Sized(130, 40);
        var trough = Kit.Surface(
            Surfaces.Trough,
            bar.Stretched(),
            timer,
            Kit.Icon(null, 94).At(Anchor.Left, 2).As(out var bottle),
            Kit.Box(change).At(Anchor.BottomRight, -36, -30)).Sized(274, 42);
        var counter = new RegeneratedResourceHUD
        {
            type = type,
            icon = bottle,
            count = bar.Caption,
            progressBar = bar.Fill,
            backWithCooldown = timer,
            cooldown = timer.Caption,
            amount = change,
            animator = new TweenAnimator().Pulse(bottle, 1.15f, 0.25f).MoveY(change, 10, -16, 0.9f, Ease.OutCubic).Fade(change, 1, 0, 0.9f, Ease.InCubic),
            shortRepr = true,
        };
        return Element(key, trough, bottle, overWindows).With(counter, counter.animator);
    }

    public static HUDElement Element(HUDType key, ISceneNode content, Image icon, bool overWindows = false)
    {
        // A mark that stays put, so that rewards fly to the same place while the counter is away.
        var element = Kit.Hud(key, content, slideY: SlideUp, overWindows: overWindows);
        // The icon's X is read once, here, so the icon must be in its place before Element is
        // called.
        element.collectTarget = element.Object.Add(new SceneObject("Target").At(Anchor.Left, icon.Object.AnchoredPosition.X));
        // The second, smaller pulse starts at 0.18, just as the first one ends.
        element.collectTarget.Add(new TweenAnimator().Pulse(icon, 1.3f, 0.18f).Pulse(icon, 1.2f, 0.18f, at: 0.18f));
        return element;
    }
}
