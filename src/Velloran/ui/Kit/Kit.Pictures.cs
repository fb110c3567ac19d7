using System.Runtime.CompilerServices;

namespace Lumvane.Subsystem.UI;

// Pictures, cards and the small read-outs.
public static partial class Kit
{
    /// <summary>A picture of the art folder, kept in proportion. Without a path it is for code or a binding to fill.</summary>
    public static Image Icon(string? path, float size) => Icon(path == null ? new Sprite() : Sprite.Load(path), size);

    [OverloadResolutionPriority(-1)]
    public static Image Icon(Sprite sprite, float size) =>
        new Image { Sprite = sprite, Fit = ImageFit.KeepAspect, BlocksPointer = false }.Named("Icon").Fixed(size, size);

    /// <summary>A creature's skeleton, for code to give its data.</summary>
    public static SkeletonView Creature(float size) => new SkeletonView().Named("Creature").Fixed(size, size);

    /// <summary>One of the <see cref="Surfaces"/> with things placed on it by hand.</summary>
    public static Image Surface(Sprite sprite, params IEnumerable<ISceneNode?> children) =>
        new Image { Sprite = sprite }.Named("Surface").Holding(children);

    /// <summary>A soft light behind something.</summary>
    public static Image Halo(Color color, float size) => Icon(Surfaces.Halo, size).Colored(color).Named("Halo").Floating();

    /// <summary>A sunburst that turns slowly behind a prize.</summary>
    public static Image Rays(Color color, float size)
    {
        var rays = Icon(Surfaces.Rays, size).Colored(color).Named("Rays").Floating();
        return rays.With(new TweenAnimator().Turn(rays, 0, -360, 24).Looping().PlayingAtOnce());
    }

    public static Image Card(params IEnumerable<ISceneNode?> children) => Card(Theme.Card, children);

    /// <summary>A wide card whose children stand in a column.</summary>
    public static Image Card(Tone tone, params IEnumerable<ISceneNode?> children) => Surface(Surfaces.Card(tone), children)
        .Named("Card")
        .With(new ColumnLayout { Spacing = Theme.SmallGap, Padding = new Padding(20, 20, 18, 28) })
        .Wide();

    /// <summary>A wide, coloured strip with a picture in a sunburst and a text beside it.</summary>
    public static Image Banner(Tone tone, ISceneNode picture, Label text) =>
        Surface(Surfaces.Banner(tone, 0.16f), picture.At(Anchor.Left, 136, 8), text.Wrapped().Stretched(270, 16, 28, 26))
            .Named("Banner").Fixed(-1, 220).Wide();

    /// <summary>A square hollow with a picture in it.</summary>
    public static Image Well(float size, params IEnumerable<ISceneNode?> children) =>
        Surface(Surfaces.Well, children).Named("Well").Fixed(size, size);

    /// <summary>A picture over an amount, in a hollow.</summary>
    public static CaptionedWidget Reward(string? icon = null, float width = 124, bool onColor = false)
    {
        var well = Surface(
            onColor ? Surfaces.DarkWell : Surfaces.Well,
            Icon(icon, width * 0.8f).At(Anchor.Top, 0, -width * 0.47f).As(out var picture),
            Outlined(size: Math.Max(Theme.LabelSize, width / 4)).AlongBottom(width * 0.36f, 4, 4).As(out var amount));
        return new CaptionedWidget(well.Named("Reward").Fixed(width, width * 1.14f), picture, amount);
    }

    /// <summary>A small picture with an amount beside it.</summary>
    public static CaptionedWidget Amount(string? icon = null, float size = Theme.NameSize) =>
        new(Row(4, Icon(icon, size * 1.6f).As(out var picture), Outlined(size: size).As(out var amount)).Named("Amount"), picture, amount);

    /// <summary>A dark pill with a clock and the time that is left.</summary>
    public static CaptionedWidget Timer(float width = 190, float size = Theme.LabelSize)
    {
        var pill = Surface(
            Surfaces.Pill(Theme.Dusk),
            Icon(Glyphs.Clock, size * 1.25f).At(Anchor.Left, size * 0.8f).As(out var clock),
            Text(size: size).Colored(Theme.CreamText).Stretched(size * 1.5f, 0, size * 0.4f, 0).As(out var time));
        return new CaptionedWidget(pill.Named("Timer").Fixed(width, size * 1.56f).Unblocking(), clock, time);
    }

    /// <summary>A coloured pill with a word on it, such as a level or a discount.</summary>
    public static CaptionedWidget Tag(Tone tone, float width, string? term = null, float size = Theme.BadgeSize)
    {
        var pill = Surface(Surfaces.Pill(tone), Outlined(term, size).Stretched(8, 0, 8, 2).As(out var caption));
        return new CaptionedWidget(pill.Named("Tag").Fixed(width, size * 1.6f).Unblocking(), pill, caption);
    }

    /// <summary>
    /// A dark pill with a count, such as the adverts left today, that sits astride the top right corner of a button (or of the
    /// box that holds a button's looks), so the count neither crowds the caption nor floats loose on the edge.
    /// </summary>
    public static Label Tally<T>(this T button, float width = 84) where T : ISceneNode
    {
        var count = Outlined(size: Theme.BadgeSize).Stretched(6, 0, 6, 2);
        var pill = new TallyPill { Sprite = Surfaces.Pill(Theme.Dusk), Count = count, BlocksPointer = false }.Named("Tally").Holding(count)
            .Fixed(width, Theme.BadgeSize * 1.5f);
        button.Object.Holding(pill.Floating().At(Anchor.TopRight, -(width / 2) - 18, 2));
        return count;
    }

    /// <summary>A red dot with a sign or a count, on its parent's top right corner.</summary>
    public static CaptionedWidget Badge(string text = "!", float size = 48)
    {
        var disc = Surface(Surfaces.Disc(Theme.Alert), Outlined(size: size * 0.6f).Saying(text).Stretched(0, 0, 0, 5).As(out var caption));
        disc.Named("Badge").Fixed(size, size).Floating().At(Anchor.TopRight, -10, -8).Unblocking();
        return new CaptionedWidget(disc, disc, caption);
    }

    /// <summary>The green tick of something that is done.</summary>
    public static Image DoneMark(float size = 76) => Medal(Glyphs.Tick, Theme.Confirm, size).Named("Done").Unblocking();

    /// <summary>A bar that is as wide as its column lets it be.</summary>
    public static BarWidget Bar(Tone tone, bool onCard = true, float height = Theme.BarHeight)
    {
        var track = Surface(
            Surfaces.BarTrack(onCard ? Theme.TrackOnCard : Theme.Track),
            new BarFill { Sprite = Surfaces.BarFill(tone), BlocksPointer = false }.Named("Fill").Stretched().As(out var fill),
            Outlined(size: Theme.LabelSize).Stretched(8, -4, 8, -2).As(out var caption));
        return new BarWidget(track.Named("Bar").Fixed(300, height).Wide().Unblocking(), fill, caption);
    }

    /// <summary>A trough with a picture on its left end and an amount in it, as in the top of the HUD.</summary>
    public static CaptionedWidget Counter(string? icon, float width = 250, float height = 52)
    {
        var trough = Surface(
            Surfaces.Trough,
            Outlined().Stretched(54, 0, 12, 2).As(out var amount),
            Icon(icon, 94).At(Anchor.Left, 8).As(out var picture));
        return new CaptionedWidget(trough.Named("Counter").Fixed(width, height), picture, amount);
    }

    /// <summary>Lets the pointer through an image.</summary>
    public static Image Unblocking(this Image image)
    {
        image.BlocksPointer = false;
        return image;
    }

    static Image Medal(Sprite glyph, Tone tone, float size) =>
        Surface(Surfaces.Disc(tone), Icon(glyph, size * 0.62f).At(Anchor.Center, 0, size * 0.03f)).Fixed(size, size);
}
