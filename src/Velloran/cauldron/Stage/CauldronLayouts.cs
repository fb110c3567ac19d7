/*
 * Assembles the cauldron for the main room, its portrait for windows, and the banners that head
 * the window's pages. Cauldron makes the pot, fire, splash and counters before it joins them,
 * because the component, the counters and the tweens act on the same objects. Fire, Gulp and
 * Counters each supply one piece. Heights are offsets from the centre of a drawing 500 units wide.
 */
namespace Lumvane.Velloran.Brewing;

/// <summary>The cauldron on the main room's table.</summary>
static class CauldronLayouts
{
    const float Size = 500;
    const float BrewHeight = 116;
    const float CoalsHeight = -170;

    // Where the pot rests on the fire, as a share of the drawing.
    static readonly Vector2 PotFoot = new(0.5f, 0.256f);

    /// <summary>The tutorial's arrow looks for the name.</summary>
    public static Cauldron Cauldron(MergeViewMediator mediator)
    {
        var (pot, lit) = (Kit.Icon("scenery/pot-cold", Size), Kit.Icon("scenery/pot-iron-lit", Size));
        // Pivoted at its foot, so that Gulp squashes the pot down onto the fire and not around its
        // middle.
        var body = Kit.Box(pot, lit.Inactive()).Named("Pot").Sized(Size).Pivoted(PotFoot);
        var fire = Fire();
        var splash = CauldronEffects.Splash().At(Anchor.Center, 0, BrewHeight);
        // The effects start inactive, and Cauldron switches them on. For appearVFX this is
        // essential, because its tween plays as soon as it is shown.
        var cauldron = new Cauldron
        {
            image = pot,
            baseCauldron = Sprite.Load("scenery/pot-iron"),
            fireFX = Kit.Box(fire, CauldronEffects.Embers(4).At(Anchor.Center, 0, CoalsHeight)).Inactive(),
            fireAnimationFX = fire,
            bubbleFX = CauldronEffects.Bubbles().At(Anchor.Center, 0, BrewHeight).Inactive(),
            smokeVFX = CauldronEffects.Steam().At(Anchor.Center, 0, BrewHeight).Inactive(),
            appearVFX = CauldronEffects.Waking().Inactive(),
            blinkingCoals = CauldronEffects.Embers(26).At(Anchor.Center, 0, CoalsHeight).Inactive(),
            lightingCauldron = lit,
            lightingFadeInTween = new TweenAnimator().Fade(lit, 0, 1, 0.15f),
            lightingFadeOutTween = new TweenAnimator().Fade(lit, 1, 0, 0.25f),
            coalBurningSound = SoundSlot.UIBurningCoal,
            cauldronActivationSound = SoundSlot.UICauldronActivation,
            mergeViewMediator = mediator,
        };

        var counters = Counters(out var popUp);
        counters.fireAnimation = fire;
        // One Play gives both the wobble and the splash, which does not start by itself.
        counters.particleAnimation = Gulp(body).Emit(splash);
        // The component is its own drop target. At 440 by 470 it is smaller than the drawing, so
        // an item over the picture's very edge does not light the pot.
        cauldron.Target = cauldron.Named("Cauldron").Sized(440, 470);
        // The children go in from back to front: the waking effect follows the body so that its
        // cloud can cover the change of pots, and the counters come last.
        return cauldron
            .With(counters, counters.animator, counters.particleAnimation, cauldron.lightingFadeInTween, cauldron.lightingFadeOutTween)
            .With(new CauldronSkinChanger { cauldronImage = pot, cauldronHighlightedImage = lit })
            .Holding(Kit.Icon("scenery/trivet", Size), Kit.Icon(Sprite.Find("scenery/fire#logs")!, Size), body)
            .Holding(cauldron.smokeVFX, cauldron.bubbleFX, cauldron.fireFX, cauldron.blinkingCoals, splash, cauldron.appearVFX, popUp);
    }

    /// <summary>The cauldron as a picture for a window, in the skin that it wears.</summary>
    public static SceneObject Portrait(float size)
    {
        // The whole picture scales with size / Size: at 250 the bubbles are half as large and sit
        // at 116 * 250 / 500 = 58.
        var pot = Kit.Icon("scenery/pot-iron", size);
        return Kit.Box(
                pot,
                CauldronEffects.Bubbles(size / Size).At(Anchor.Center, 0, BrewHeight * size / Size),
                Kit.Creature(size).ShowIdle(SkeletonData.Load("scenery/fire")))
            .Fixed(size, size)
            .With(new CauldronSkinChanger { cauldronImage = pot });
    }

    /// <summary>Heads a page of the cauldron's window with a picture and a word of explanation.</summary>
    public static Image Banner(Tone tone, ISceneNode picture, string term) => Kit.Banner(tone, picture, Kit.Outlined(term));

    static FXFireAnimation Fire()
    {
        var fire = new FXFireAnimation
        {
            isAnimate = true,
            eyeTimer = 2,
            eyeTimerShort = 1,
            eyeTimeMax = 4,
            _skeletonGraphic = Kit.Creature(Size),
            _skeletonGraphicEat = Kit.Creature(Size).Inactive(),
            _skeletonGraphicPot = Kit.Creature(Size).Inactive(),
            defaultSkeleton = SkeletonData.Load("scenery/fire"),
            eatingSkeleton = SkeletonData.Load("scenery/fire-eating"),
            potSkeleton = SkeletonData.Load("scenery/fire-eager"),
        };
        // The three creatures share one place, and only the first starts active.
        return fire.Holding(fire._skeletonGraphic, fire._skeletonGraphicEat, fire._skeletonGraphicPot);
    }

    static TweenAnimator Gulp(SceneObject pot)
    {
        // Each value is a share of the way from normal size to 1.12 by 0.86. At 1 the pot is fully
        // squashed, at -0.7 it stretches to about 0.92 by 1.10, and the closing 0 restores its
        // size.
        var wobble = Curve.Smooth((0, 0), (0.14f, 1), (0.38f, -0.7f), (0.6f, 0.35f), (0.8f, -0.12f), (1, 0));
        return new TweenAnimator().Scale(pot, Vector2.One, new Vector2(1.12f, 0.86f), 0.65f, wobble);
    }

    static CauldronCountersView Counters(out OpacityGroup popUp)
    {
        var paid = Kit.Amount("icons/experience", Theme.TitleSize);
        var bonus = Kit.Row(
            Theme.SmallGap,
            Kit.Outlined("cravings/bonus", Theme.ButtonSize).Colored(Theme.Highlight),
            Kit.Outlined(size: Theme.BannerSize).Colored(Theme.Highlight).As(out var bonusAmount));
        // The bonus has no icon of its own, in keeping with CauldronCountersView.Show, which
        // passes null for it. The format turns 25 into +25.
        var counters = new CauldronCountersView
        {
            counter = paid.Object.Add(new CounterViewer { icon = paid.Icon, amount = paid.Caption, format = "+{0}" }),
            bonusCounter = bonus.Add(new CounterViewer { amount = bonusAmount, format = "+{0}" }),
        };

        popUp = new OpacityGroup { Alpha = 0 }.Named("Counters")
            .Holding(paid.Sized(440, 104), bonus.Sized(440, 70).At(Anchor.Center, 0, -80));
        // Over 1.4 seconds the pop-up rises from 96 to 176. It is opaque after about 0.08 seconds,
        // starts to fade at about 1.09 and ends transparent, so nothing has to switch it off.
        counters.animator = new TweenAnimator()
            .Scale(popUp, 0.3f, 1, 0.35f, Ease.OutBack)
            .MoveY(popUp, BrewHeight - 20, BrewHeight + 60, 1.4f, Ease.OutCubic)
            .Fade(popUp, 0, 1, 1.4f, Curve.Straight((0, 0), (0.06f, 1), (0.78f, 1), (1, 0)));
        return counters;
    }
}
