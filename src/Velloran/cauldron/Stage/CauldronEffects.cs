/*
 * Builds the particle emitters for bubbles, steam, embers, the feeding splash, the waking and
 * confetti, new ones at each call. On the stage, Cauldron starts the looping ones by activating
 * their objects. Splash and the parts of Waking have PlayOnEnable off and wait for a tween to emit
 * them. Flash and Stars are pieces that those two combine.
 */
namespace Lumvane.Velloran.Brewing;

/// <summary>The particles of the brew and of the fire, sized for the cauldron on the stage.</summary>
static class CauldronEffects
{
    /// <summary>
    /// Pairs of life fraction and size factor. The growth from 1 to 1.4 in the last tenth goes with
    /// the quick fade in Bubbles, so a bubble seems to burst: one of size 48 ends at 67.2.
    /// </summary>
    static readonly Curve Swell = Curve.Straight((0, 0.2f), (0.3f, 0.9f), (0.9f, 1), (1, 1.4f));
    static readonly Curve Breath = Curve.Straight((0, 0), (0.25f, 1), (1, 0));
    static readonly Curve Shrink = Curve.Straight((0, 1), (1, 0.2f));

    /// <summary>
    /// The scale acts on area, speed and size but not on rate or lifetime, so a small pot gets as
    /// many bubbles, which travel less far. At 0.45 the area is 99 by 10.8.
    /// </summary>
    public static Particles Bubbles(float scale = 1) => new()
    {
        Sprite = Sprite.Load("fx/bubble"),
        Loop = true,
        Rate = 5,
        Area = new Vector2(220, 24) * scale,
        Direction = (80, 100),
        Speed = (30 * scale, 80 * scale),
        Lifetime = (0.8f, 1.5f),
        Size = (20 * scale, 48 * scale),
        SizeOverLife = Swell,
        AlphaOverLife = Curve.Straight((0, 1), (0.9f, 0.9f), (1, 0)),
        Colors = [Theme.Light, Theme.CreamText],
    };

    public static Particles Steam() => new()
    {
        Sprite = ParticleShapes.Glow,
        Loop = true,
        Rate = 2,
        Area = new Vector2(170, 10),
        Direction = (80, 100),
        Speed = (30, 50),
        Lifetime = (2, 2.8f),
        Size = (110, 170),
        AlphaOverLife = Breath,
        Colors = [Theme.Light.WithAlpha(0.25f)],
    };

    /// <summary>
    /// The stage uses 4 a second for the standing fire and adds 26 while an item is held over the
    /// pot, 30 in all.
    /// </summary>
    public static Particles Embers(float rate) => new()
    {
        Sprite = Sprite.Load("fx/spark"),
        Loop = true,
        Rate = rate,
        Area = new Vector2(340, 30),
        Direction = (65, 115),
        Speed = (50, 130),
        Lifetime = (0.7f, 1.3f),
        Size = (16, 32),
        SizeOverLife = Shrink,
        Colors = [Theme.Gold.Top, Theme.Gold.Bottom],
    };

    /// <summary>
    /// A drop thrown straight up at 640 against a pull of 1500 turns after about 0.43 seconds, some
    /// 137 units up, and dies on its way down.
    /// </summary>
    public static Particles Splash() => new Particles
    {
        Sprite = Sprite.Load("fx/bubble"),
        PlayOnEnable = false,
        Burst = 16,
        Area = new Vector2(140, 10),
        Direction = (50, 130),
        Speed = (320, 640),
        Gravity = 1500,
        Lifetime = (0.5f, 0.75f),
        Size = (22, 50),
        Colors = [Theme.Confirm.Top, Theme.Experience.Top, Theme.Light],
    }.Holding(Flash(380, 0.35f), Stars(8, 380));

    /// <summary>Gathers for the second and a half of the waking, and ends in a cloud that hides the change of pots.</summary>
    public static SceneObject Waking()
    {
        var cloud = new Particles
        {
            Sprite = Sprite.Load("fx/puff"),
            PlayOnEnable = false,
            Burst = 22,
            Radius = (20, 130),
            Speed = (120, 340),
            Drag = 2.5f,
            Lifetime = (0.7f, 1.1f),
            Size = (130, 220),
            Spin = (-60, 60),
            Colors = [Theme.Magic.Top, Theme.Light],
        }.Holding(Flash(900, 0.6f), Stars(26, 700));
        // With a burst of 0 the stars come from the rate alone: 30 a second for 1.3 seconds is
        // about 39, and they stop just before the cloud at 1.35.
        var gathering = Stars(0, 160);
        (gathering.Rate, gathering.Duration, gathering.Radius) = (30, 1.3f, (80, 210));
        return Kit.Box(gathering, cloud).Named("Waking").With(new TweenAnimator().Emit(gathering).Emit(cloud, at: 1.35f).PlayingAtOnce());
    }

    public static Particles Confetti() => new()
    {
        Sprite = Sprite.Load("fx/confetti"),
        Burst = 60,
        Direction = (20, 160),
        Speed = (500, 1400),
        Gravity = 900,
        Drag = 1.4f,
        Lifetime = (1.6f, 2.6f),
        Size = (28, 52),
        Angle = (0, 360),
        Spin = (-360, 360),
        Colors = [Theme.Gold.Top, Theme.Gem.Top, Theme.Experience.Top, Theme.Secondary.Top, Theme.Confirm.Top],
    };

    static Particles Flash(float size, float seconds) => new()
    {
        Sprite = ParticleShapes.Glow,
        PlayOnEnable = false,
        Burst = 1,
        Size = size,
        Lifetime = seconds,
        Colors = [Theme.Claimable.Top],
    };

    /// <summary>
    /// Speeds range from half the given value to all of it, so 380 yields 190 to 380.
    /// </summary>
    static Particles Stars(int count, float speed) => new()
    {
        Sprite = Sprite.Load("fx/star"),
        PlayOnEnable = false,
        Burst = count,
        Speed = (speed / 2, speed),
        Drag = 2,
        Lifetime = (0.5f, 0.9f),
        Size = (26, 54),
        Spin = (-200, 200),
        SizeOverLife = Shrink,
        Colors = [Theme.Gold.Top, Theme.Light],
    };
}
