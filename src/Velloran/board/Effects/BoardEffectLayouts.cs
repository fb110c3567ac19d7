/*
 * Builds the trees of images, particles and tweens behind the board's effect templates; every
 * template method returns a new FXHolder. Short effects pass their layers to OneShot, which puts
 * them under one root timed to the longest layer. The hover mark, the selection frame and the
 * flight trail are put together by hand, because their lives are not set by a burst. Flash, Wave,
 * Spray and Motes make the layers and share the curves below, so a change to one curve shows in
 * many effects. Layers do not play on enable; starting them is left to the holder.
 */
namespace Lumvane.Core.MergeViews;

/// <summary>The board's particle effects and highlights, all laid out for a cell of 250.</summary>
static class BoardEffectLayouts
{
    /// <summary>
    /// Order within the Items layer, for the hover sparks, the selection brackets and the flight
    /// trail.
    /// </summary>
    const int AboveItems = 95;
    /// <summary>
    /// Order within the Fly layer, which OneShot gives to its holders. FxSelectEnd and
    /// FxSpawnLanding sort theirs again, onto the board.
    /// </summary>
    const int AboveCarried = 105;

    /// <summary>
    /// Grows from a quarter of the size to the full size: a ring of 300 starts at 75.
    /// </summary>
    static Curve Swell => new(new CurveKey(0, 0.25f, 0, 2.6f), new CurveKey(1, 1));

    /// <summary>
    /// Pops up, holds, then dwindles. A particle of size 50 is born at 20, reaches 50 after a fifth
    /// of its life, has 42.5 at 0.55 and ends at 7.5.
    /// </summary>
    static Curve Shrink => Curve.Straight((0, 0.4f), (0.2f, 1), (0.55f, 0.85f), (1, 0.15f));

    /// <summary>
    /// Only Single fades out with this. Sprays and motes leave by shrinking.
    /// </summary>
    static Curve Fade => Curve.Straight((0, 1), (1, 0));

    static Color[] Golden => [Theme.Light, Theme.Gold.Top, Theme.Gold.Bottom];

    /// <summary>A partner of the held item: its cell glows and breathes, and sparks rise from it.</summary>
    [Template("FxHover")]
    static FXHolder Hover()
    {
        var glow = new Image { Sprite = Sprite.Load("board/partner") }.Stretched(-10);
        // Motes makes one burst of five. The assignment below turns it into an endless trickle, a
        // burst of two and then a rate of seven, over 200 by 170 instead of 150 by 90.
        var sparks = Motes(ParticleShapes.Star, Golden).Sorted(SortingLayers.Items, AboveItems);
        (sparks.Burst, sparks.Rate, sparks.Loop, sparks.Area) = (2, 7, true, new Vector2(200, 170));
        // The glow is an image, not a particle layer, so it needs a tween that starts by itself.
        var breath = new TweenAnimator().Fade(glow, 1, 0.6f, 0.8f, TweenAuthoring.ThereAndBack).Looping().PlayingAtOnce();
        // Unlike OneShot, this does not set isNeedToDestroy: the mark loops until
        // MergeBoardFXManager frees or ends it.
        return new FXHolder { particles = sparks }.With(breath).Stretched().Sorted(SortingLayers.Board, 2).Holding(glow, sparks);
    }

    [Template("FxHoverEnd")]
    static FXHolder HoverEnd() => OneShot(Wave(Theme.Gold.Top, 300, 0.25f));

    /// <summary>
    /// MergeBoardFXManager requires the FXSwitchAnimationHelper on this holder's object, calling
    /// Switch when the frame comes from another live cell and Play when it is new. The helper must
    /// therefore stay among the attached components, along with the two tweens it refers to.
    /// </summary>
    [Template("FxSelect")]
    static FXHolder Select()
    {
        var brackets = new Image { Sprite = Sprite.Load("board/brackets") }.Stretched(-8).Sorted(SortingLayers.Items, AboveItems);
        // Lies over the cell, so it must let the pointer through. The same goes for the light
        // below.
        var shine = new Image { CornerRadius = 16, BlocksPointer = false }.Named("Shine").Stretched(2);
        var motion = new FXSwitchAnimationHelper
        {
            shine = shine,
            selectorSwitch = new TweenAnimator().Scale(brackets, 1.22f, 1, 0.16f, Ease.OutBack).Fade(shine, 0.8f, 0, 0.16f),
            selectorIlde = new TweenAnimator().Pulse(brackets, 1.05f, 1.1f).Looping(),
        };

        var light = new Image { Sprite = Sprite.Load("board/selected"), BlocksPointer = false }.Stretched(2);
        return new FXHolder().With(motion, motion.selectorSwitch, motion.selectorIlde).Stretched().Holding(light, shine, brackets);
    }

    /// <summary>
    /// Sorted again after OneShot, which would otherwise leave the flash in the Fly layer above
    /// carried items.
    /// </summary>
    [Template("FxSelectEnd")]
    static FXHolder SelectEnd() => OneShot(Flash(Theme.Brackets.WithAlpha(0.5f), 240, 0.18f)).Sorted(SortingLayers.Board, 2);

    [Template("FxMissClick")]
    static FXHolder MissClick()
    {
        var puff = OneShot(
            Wave(Theme.Light.WithAlpha(0.8f), 110, 0.3f),
            Spray(ParticleShapes.Puff, 5, (120, 220), (20, 32), 0.32f, Theme.Light));
        puff.defaultScale = true;
        return puff;
    }

    /// <summary>
    /// The flash lies at the back and the small stars in front. Only the large stars are pulled
    /// down; they live longest, so the whole effect lasts 0.65.
    /// </summary>
    [Template("FxMerge")]
    static FXHolder Merge() => OneShot(
        Flash(Theme.Claimable.Top, 430, 0.2f),
        Wave(Theme.Light, 520, 0.34f),
        Spray(Fx("star"), 9, (1100, 1700), (76, 112), 0.65f, Golden).Falling(700),
        Spray(ParticleShapes.Star, 14, (800, 2000), (50, 84), 0.55f, Theme.Light, Theme.Brackets, Theme.Magic.Top));

    /// <summary>Lasts longer than any flight, because a flight that is cut short never ends it.</summary>
    [Template("FxSpawnFly")]
    static FXHolder SpawnFly()
    {
        var trail = new Trail { Width = 110, Time = 0.2f, Duration = 0.7f, Color = Theme.Claimable.Top, PlayOnEnable = false };
        return new FXHolder { particles = trail, trail = trail, isNeedToDestroy = true, ignoreRemainsParticles = false }
            .Sorted(SortingLayers.Items, AboveItems)
            .Holding(trail);
    }

    [Template("FxSpawnLanding")]
    static FXHolder SpawnLanding() => OneShot(
        Wave(Theme.Light.WithAlpha(0.9f), 330, 0.28f),
        Spray(ParticleShapes.Puff, 8, (450, 650), (48, 76), 0.36f, Theme.Card.Top)).Sorted(SortingLayers.Board, 2);

    /// <summary>
    /// The shards drop fast under a strong pull, while the golden stars fly straight and are gone
    /// by 0.3.
    /// </summary>
    [Template("FxDamage")]
    static FXHolder Damage() => OneShot(
        Flash(Theme.Alert.Top, 380, 0.2f),
        Spray(Fx("shard"), 10, (600, 1200), (40, 72), 0.55f, Theme.Disabled.Top, Theme.Disabled.Bottom).Falling(2200),
        Spray(ParticleShapes.Star, 8, (800, 1400), (40, 70), 0.3f, Golden));

    [Template("FxBlueMana")]
    static FXHolder BlueMana() => ManaTick(Theme.BlueMana);

    [Template("FxPurpleMana")]
    static FXHolder PurpleMana() => ManaTick(Theme.PurpleMana);

    [Template("FxRedMana")]
    static FXHolder RedMana() => ManaTick(Theme.RedMana);

    [Template("FxBlueSpawnTap")]
    static FXHolder BlueSpawnTap() => Tap(Theme.BlueMana);

    [Template("FxPurpleSpawnTap")]
    static FXHolder PurpleSpawnTap() => Tap(Theme.PurpleMana);

    [Template("FxRedSpawnTap")]
    static FXHolder RedSpawnTap() => Tap(Theme.RedMana);

    [Template("FxChestTap")]
    static FXHolder ChestTap() => Tap(Theme.Gold);

    /// <summary>
    /// Here the smoke is at the back and the flash and ring are in front, the reverse of the merge.
    /// The smoke outlives the rest and sets the length, 0.7.
    /// </summary>
    [Template("FxExplosion")]
    static FXHolder Explosion() => OneShot(
        Spray(ParticleShapes.Puff, 10, (400, 900), (110, 170), 0.7f, Theme.Disabled.Bottom, Theme.Disabled.Lip),
        Spray(Fx("flame"), 12, (600, 1300), (80, 130), 0.45f, Theme.Gold.Top, Theme.Gold.Bottom, Theme.Alert.Top),
        Flash(Theme.Claimable.Top, 600, 0.25f),
        Wave(Theme.Gold.Top, 640, 0.35f));

    [Template("FxBonusItem")]
    static FXHolder BonusItem()
    {
        // The motes live for up to 0.85, so the holder outlasts the 0.7 that the number takes to
        // rise.
        var holder = OneShot(Wave(Theme.Confirm.Top, 360, 0.35f), Motes(Fx("star"), Golden));
        holder._amount = Kit.Outlined(size: Theme.BannerSize).Colored(Theme.Highlight).Sized(200, 80);
        holder.counter = holder._amount;
        // Built after the counter is assigned, because the tween takes its target from that field.
        holder.soulAnimator = new TweenAnimator().MoveY(holder.counter, 0, 100, 0.7f, Ease.OutCubic);
        return holder.With(holder.soulAnimator).Holding(holder.counter);
    }

    static FXHolder ManaTick(Tone mana) => OneShot(Motes(Fx("bubble"), mana.Top, mana.Bottom), Motes(ParticleShapes.Star, Theme.Light));

    static FXHolder Tap(Tone tone) => OneShot(
        Wave(tone.Top, 340, 0.28f),
        Spray(ParticleShapes.Star, 9, (750, 1200), (54, 84), 0.42f, tone.Top, tone.Bottom, Theme.Light));

    /// <summary>Layers, back to front, that play once above the items and then release their holder.</summary>
    static FXHolder OneShot(params Particles[] layers)
    {
        // The root has no look of its own; it only spans its layers. With lives of 0.3 and 0.32,
        // as in FxMissClick, it lasts 0.32, so no layer is cut off. At least one layer is needed,
        // since Max throws on an empty sequence.
        var root = new Particles { PlayOnEnable = false, Duration = layers.Max(layer => layer.Lifetime.Max) }.Holding(layers);
        return new FXHolder { particles = root, isNeedToDestroy = true, ignoreRemainsParticles = false }
            .Holding(root)
            .Sorted(SortingLayers.Fly, AboveCarried);
    }

    static Particles Flash(Color color, float size, float seconds) => Single(ParticleShapes.Glow, color, size, seconds);

    static Particles Wave(Color color, float size, float seconds) => Single(ParticleShapes.Ring, color, size, seconds);

    /// <summary>
    /// One particle with no speed, which swells in place while it fades.
    /// </summary>
    static Particles Single(Sprite sprite, Color color, float size, float seconds) => new()
    {
        Sprite = sprite,
        Colors = [color],
        Burst = 1,
        Size = size,
        Lifetime = seconds,
        SizeOverLife = Swell,
        AlphaOverLife = Fade,
        PlayOnEnable = false,
    };

    /// <summary>
    /// The given seconds are the longest life, and the shortest is 70% of that: 0.5 gives 0.35 to
    /// 0.5. The particles thus go out one after another, and OneShot still reads the given value as
    /// the maximum.
    /// </summary>
    static Particles Spray(Sprite sprite, int count, Spread speed, Spread size, float seconds, params Color[] colors) => new()
    {
        Sprite = sprite,
        Colors = colors,
        Burst = count,
        Radius = (20, 40),
        Speed = speed,
        Drag = 5,
        Size = size,
        Lifetime = (seconds * 0.7f, seconds),
        Angle = (0, 360),
        Spin = (-240, 240),
        SizeOverLife = Shrink,
        PlayOnEnable = false,
    };

    /// <summary>
    /// Directions within ten degrees of 90 make the motes rise. Their lives are fixed here, so an
    /// effect made of motes alone lasts 0.85.
    /// </summary>
    static Particles Motes(Sprite sprite, params Color[] colors) => new()
    {
        Sprite = sprite,
        Colors = colors,
        Burst = 5,
        Area = new Vector2(150, 90),
        Direction = (80, 100),
        Speed = (90, 230),
        Size = (30, 56),
        Lifetime = (0.5f, 0.85f),
        SizeOverLife = Shrink,
        PlayOnEnable = false,
    };

    /// <summary>
    /// Changes the layer it is given and returns that same layer, so it can be chained inside a
    /// list of layers.
    /// </summary>
    static Particles Falling(this Particles particles, float gravity)
    {
        particles.Gravity = gravity;
        return particles;
    }

    static Sprite Fx(string name) => Sprite.Load($"fx/{name}");
}
