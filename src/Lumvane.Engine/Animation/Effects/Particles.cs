using System.Runtime.InteropServices;

namespace Lumvane.Engine.Animation;

/// <summary>
/// Throws out small sprites from its object's pivot, and sorts among images like any graphic. Lengths are in the object's own units.
/// Playing, stopping and clearing reach the systems on the objects below it too, so an effect of several layers acts as one.
/// </summary>
public class Particles : Graphic
{
    static readonly Curve fadeOut = Curve.Straight((0, 1), (0.6f, 1), (1, 0));

    // Not the game's chance: how many sparks fly must never change what a generator gives.
    static Random random = new(0);

    readonly List<Particle> particles = [];
    readonly List<Particles> family = [];
    float time;
    float owed;
    bool burstDue;
    Vector2? lastPlace;

    static Particles() => Statics.OnReset(() => random = new Random(0));

    /// <summary>A glow by default; see <see cref="ParticleShapes"/>.</summary>
    public Sprite Sprite
    {
        get => field ??= ParticleShapes.Glow;
        set;
    }

    /// <summary>Seconds that one round of emission lasts.</summary>
    public float Duration { get; set; } = 1;

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Particles thrown at the start of each round.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Above 0, a particle is left behind each time the object has travelled this far.</summary>
    public float Spacing { get; set; }

    /// <summary>Lets particles stay where they were born while the object moves on.</summary>
    public bool WorldSpace { get; set; }

    public int MaxCount { get; set; } = 200;

    /// <summary>How far from the pivot, along its direction, a particle is born.</summary>
    public Spread Radius { get; set; }

    /// <summary>The size of a box round the pivot over which births are scattered.</summary>
    public Vector2 Area { get; set; }

    /// <summary>Degrees, anticlockwise from the right. A burst fans out evenly over the range.</summary>
    public Spread Direction { get; set; } = (0, 360);

    public Spread Speed { get; set; }

    public Spread Lifetime { get; set; } = 1;

    public Spread Size { get; set; } = 32;

    public Spread Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Downward acceleration; below 0, particles rise.</summary>
    public float Gravity { get; set; }

    /// <summary>How fast speed dies away: at 1, about a third is left after a second.</summary>
    public float Drag { get; set; }

    /// <summary>Each particle takes one of these, which the graphic's colour then tints.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    public Curve SizeOverLife { get; set; } = Curve.Constant(1);

    public Curve AlphaOverLife { get; set; } = fadeOut;

    public bool IsEmitting { get; private set; }

    /// <summary>The live particles of this system alone.</summary>
    public int Count => particles.Count;

    /// <summary>Whether a particle lives, or a burst is about to be thrown, here or below.</summary>
    public bool AnyAlive => Family().Exists(static system => system.Count > 0 || (system.burstDue && system.IsActive));

    /// <summary>Starts a round. Nothing is emitted until the next frame, so the effect can still be put in its place.</summary>
    public void Play() => Family().ForEach(static system => system.Begin());

    /// <summary>Ends the emission and lets the live particles run out.</summary>
    public void Stop() => Family().ForEach(static system => system.IsEmitting = system.burstDue = false);

    public void Clear() => Family().ForEach(static system => system.Forget());

    public override void Draw(DrawContext context)
    {
        if (particles.Count == 0 || !Matrix3x2.Invert(Object.WorldMatrix, out var toLocal))
            return;

        // All particles share one bitmap, and systems of about the same size share theirs.
        float side = BitOperations.RoundUpToPowerOf2((uint)MathF.Max(Size.Max, 1));
        var box = Sprite.Size * (side / MathF.Max(Sprite.Size.X, Sprite.Size.Y));
        var rect = new Rect(-box / 2, box);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            float life = particle.Age / particle.Lifetime;
            var pose = Matrix3x2.CreateScale(particle.Size * SizeOverLife.Evaluate(life) / side)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle + particle.Spin * particle.Age));
            pose.Translation = particle.Offset + (WorldSpace ? Vector2.Transform(particle.Birthplace, toLocal) : Vector2.Zero);
            var tint = particle.Color * Color;
            context.DrawSprite(Sprite, rect, tint.WithAlpha(tint.A * AlphaOverLife.Evaluate(life)), pose);
        }
    }

    protected override void WhenEnabled()
    {
        if (PlayOnEnable)
            Begin();
    }

    protected override void WhenDisabled() => Forget();

    protected override void AfterFrame()
    {
        Age(Clock.Delta);
        if (IsEmitting)
            Emit(Clock.Delta);
    }

    List<Particles> Family()
    {
        family.Clear();
        Object.FindAllBelow(family, includeInactive: true);
        return family;
    }

    void Begin()
    {
        IsEmitting = true;
        burstDue = Burst > 0;
        time = owed = 0;
        lastPlace = null;
    }

    void Forget()
    {
        particles.Clear();
        lastPlace = null;
    }

    void Age(float seconds)
    {
        float slowing = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * slowing - new Vector2(0, Gravity * seconds);
            particle.Offset += particle.Velocity * seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    void Emit(float seconds)
    {
        var place = Object.WorldMatrix.Translation;
        for (int i = 0; burstDue && i < Burst; i++)
            Add(place, (i + random.NextSingle()) / Burst);

        burstDue = false;
        for (owed += Rate * seconds; owed >= 1; owed--)
            Add(place, random.NextSingle());

        if (Spacing > 0)
            EmitAlongPath(place, seconds);

        time += seconds;
        if (time >= Duration)
        {
            time = 0;
            IsEmitting = Loop;
            burstDue = Loop && Burst > 0;
        }
    }

    void EmitAlongPath(Vector2 place, float seconds)
    {
        var from = lastPlace ??= place;
        float steps = Object.ToLocal(from).Length() / Spacing;
        for (int i = 1; i <= Math.Min(steps, MaxCount); i++)
        {
            lastPlace = Vector2.Lerp(from, place, i / steps);
            Add(lastPlace.Value, random.NextSingle(), age: seconds * (1 - i / steps));
        }

        // After a leap there is no path to catch up on.
        if (steps > MaxCount)
            lastPlace = place;
    }

    void Add(Vector2 place, float fan, float age = 0)
    {
        if (particles.Count >= MaxCount)
            return;

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(Direction.Min, Direction.Max, fan)));
        var heading = new Vector2(cos, sin);
        particles.Add(new Particle
        {
            Birthplace = place,
            Offset = heading * Radius.Draw(random) + Area * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f),
            Velocity = heading * Speed.Draw(random),
            Age = age,
            Lifetime = MathF.Max(Lifetime.Draw(random), 0.001f),
            Size = Size.Draw(random),
            Angle = Angle.Draw(random),
            Spin = Spin.Draw(random),
            Color = Colors[random.Next(Colors.Length)],
        });
    }

    struct Particle
    {
        public Vector2 Birthplace;
        public Vector2 Offset;
        public Vector2 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Angle;
        public float Spin;
        public Color Color;
    }
}
