/*
 * Paints the themed backgrounds that Kit's pieces put in their images. Each member hands
 * Brush.Sprite a name, a margin figure and a painter, and the painter draws from back to front, so
 * a larger ink shape laid first is left showing as the outline of the face laid over it. Members
 * that take arguments write them into the name, so that differing looks have differing names.
 * Medallion, Showcase and Banner clip to their face and then share Burst for the sunburst.
 */
using SkiaSharp;

namespace Lumvane.Subsystem.UI;

/// <summary>The themed backgrounds, each painted at whatever size its image has. Outlines and shadows lie outside the rectangle.</summary>
public static class Surfaces
{
    /// <summary>How far the face of a button sinks under the pointer.</summary>
    public const float Sink = 6;

    /// <summary>
    /// Far more than half of a pill's height, and relies on being cut down to what fits: a pill 30
    /// high ends in half circles of 15.
    /// </summary>
    const float FullyRound = 999;

    /// <summary>A dialog's frame with its paper and brass corners.</summary>
    public static Sprite Panel => Brush.Sprite("panel", 24, (brush, rect) =>
    {
        // The bottom inset is 44 because the frame's lip of 16 lies below the same 28 of frame as
        // on the other sides.
        var paper = new SKRect(rect.Left + 28, rect.Top + 28, rect.Right - 28, rect.Bottom - 44);
        brush.Slab(rect, Theme.PanelRadius, Theme.Frame, lip: 16, outline: 6, gloss: false, shadow: 16);
        brush.Round(SKRect.Inflate(paper, 4, 4), 42, Theme.Ink);
        brush.Round(paper, 38, Theme.Grout);
        // Starting 12 lower leaves a strip of grout along the top, which reads as the frame's
        // shadow on the paper.
        brush.Round(paper with { Top = paper.Top + 12 }, 38, Theme.Paper);
        brush.CornerFitting(rect.Left, rect.Top, 1, 1);
        brush.CornerFitting(rect.Right, rect.Top, -1, 1);
        brush.CornerFitting(rect.Left, rect.Bottom - 8, 1, -1);
        brush.CornerFitting(rect.Right, rect.Bottom - 8, -1, -1);
    });

    /// <summary>The paper of a full screen.</summary>
    public static Sprite Page => Brush.Sprite("page", 6, (brush, rect) =>
    {
        brush.Round(SKRect.Inflate(rect, 5, 5), 0, Theme.Ink);
        brush.Round(rect, 0, Theme.Paper);
    });

    /// <summary>A shallow hollow in paper or in a card, for a picture or a reward.</summary>
    public static Sprite Well => Brush.Sprite("well", 0, (brush, rect) =>
    {
        // The shade shows only in the top 5, where the lighter face does not cover it; that strip
        // makes the hollow.
        brush.Round(rect, Theme.PictureRadius, Theme.WellShade);
        brush.Round(rect with { Top = rect.Top + 5 }, Theme.PictureRadius, Theme.CellLight);
    });

    /// <summary>The same hollow in a coloured banner.</summary>
    public static Sprite DarkWell => Brush.Sprite("dark-well", 0, (brush, rect) => brush.Round(rect, 22, Theme.Dusk.Lip.WithAlpha(0.55f)));

    /// <summary>The dark, violet-rimmed trough of a counter.</summary>
    public static Sprite Trough => Brush.Sprite("trough", 16, (brush, rect) =>
    {
        // Reaches 4 further down than the ink ring drawn next, so only a thin shadow shows below.
        // The rings then step inwards by 4 each.
        brush.Round(SKRect.Inflate(rect, 12, 12) with { Bottom = rect.Bottom + 16 }, FullyRound, Theme.Ink.WithAlpha(0.35f));
        brush.Round(SKRect.Inflate(rect, 12, 12), FullyRound, Theme.Ink);
        brush.Round(SKRect.Inflate(rect, 8, 8), FullyRound, Theme.Frame);
        brush.Round(SKRect.Inflate(rect, 4, 4), FullyRound, Theme.Ink);
        brush.Round(rect, FullyRound, Theme.Track);
    });

    /// <summary>White, to be tinted by its image.</summary>
    public static Sprite Halo => Brush.Sprite("halo", 0, (brush, rect) => brush.Halo(rect, Theme.Light.WithAlpha(0.9f)));

    /// <inheritdoc cref="Halo"/>
    public static Sprite Rays => Brush.Sprite("rays", 0, (brush, rect) => brush.Rays(rect.MidX, rect.MidY, rect.Width / 2, Theme.Light));

    /// <summary>The title ribbon. Its tails reach out on both sides.</summary>
    public static Sprite Ribbon => Brush.Sprite("ribbon", 104, (brush, rect) =>
    {
        float half = rect.Width / 2;
        // From here x is 0 at the middle. The y figures are fixed and suit the height of 124 that
        // Kit.Ribbon sets; only the width may vary.
        brush.Canvas.Translate(rect.MidX, 10);
        // Each pass draws the right-hand tail and then mirrors the canvas, so the second lands on
        // the left. The second flip also undoes the first, leaving the band unmirrored.
        for (int side = 0; side < 2; side++)
        {
            // Starts 50 inside the band's end, which later hides the join. The tip is 96 outside,
            // or 99 with half the stroke, within the sprite's margin of 104.
            using var tail = Brush.Shape($"M{half - 50} 36Q{half + 30} 42 {half + 96} 58L{half + 58} 98L{half + 80} 154Q{half + 10} 138 {half - 62} 132Z");
            using var fold = Brush.Shape($"M{half - 4} 112L{half - 62} 132V96Z");
            brush.Fill(tail, Color.Lerp(Theme.Alert.Lip, Theme.Alert.Bottom, 0.4f));
            brush.Stroke(tail, 6, Theme.Ink);
            brush.Fill(fold, Color.Lerp(Theme.Alert.Lip, Theme.Ink, 0.45f));
            brush.Stroke(fold, 6, Theme.Ink);
            brush.Canvas.Scale(-1, 1);
        }

        // A curve goes halfway to its control point: the top edge rises from 8 at the ends to -13
        // in the middle.
        using var band = Brush.Shape($"M{-half} 8Q0 -34 {half} 8L{half - 4} 114Q0 74 {4 - half} 114Z");
        using var lip = Brush.Shape($"M{-half} 114Q0 74 {half} 114");
        using var trim = Brush.Shape($"M{-half} 19Q0 -23 {half} 19M{-half} 97Q0 57 {half} 97");
        // Stroked before the fill, which hides the inner half and leaves 6 of outline outside the
        // band.
        brush.Stroke(band, 12, Theme.Ink);
        brush.Fill(band, Theme.Alert);
        using (brush.Inside(band))
        {
            // Centred on the band's lower edge, so the clip leaves only the upper 9 of its 18.
            brush.Stroke(lip, 18, Theme.Alert.Lip);
            brush.Stroke(trim, 4, Theme.Highlight);
        }

        brush.Sparkle(34 - half, 54, 14, Theme.Claimable.Bottom);
        brush.Sparkle(half - 34, 54, 14, Theme.Claimable.Bottom);
    });

    /// <summary>
    /// An argument added here must go into the name as well, as these four do.
    /// </summary>
    public static Sprite Slab(Tone tone, float radius = Theme.Radius, bool gloss = true, float lip = 10) =>
        Brush.Sprite($"slab/{tone}/{radius}/{gloss}/{lip}", 14, (brush, rect) => brush.Slab(rect, radius, tone, lip, gloss: gloss));

    /// <summary>
    /// The top drops by Sink while the lip shrinks from 10 to 4, so the face moves down 6 at an
    /// unchanged height and the foot stays put. This matches a Slab with the default lip of 10.
    /// </summary>
    public static Sprite PressedSlab(Tone tone, float radius = Theme.Radius) => Brush.Sprite($"pressed/{tone}/{radius}", 14, (brush, rect) =>
        brush.Slab(rect with { Top = rect.Top + Sink }, radius, tone, lip: 10 - Sink, shadow: 3));

    public static Sprite Disc(Tone tone) => Brush.Sprite($"disc/{tone}", 12, (brush, rect) =>
    {
        // All parts scale with the height: a badge of 48 has a radius of 24, a lip of 4.3 and the
        // thinner outline of 4.
        float radius = rect.Height / 2;
        brush.Slab(rect, FullyRound, tone, lip: radius * 0.18f, outline: radius < 30 ? 4 : 5, gloss: false, shadow: radius * 0.13f);
        var gloss = SKRect.Create(rect.Left + radius * 0.36f, rect.Top + radius * 0.2f, rect.Width - radius * 0.84f, radius * 0.6f);
        brush.Round(gloss, FullyRound, Theme.Light.WithAlpha(0.26f));
    });

    /// <summary>A sunburst in a gold ring.</summary>
    public static Sprite Medallion(Tone tone) => Brush.Sprite($"medallion/{tone}", 14, (brush, rect) =>
    {
        // Top and bottom insets add up to 24, as the sides do, so a square medallion keeps a round
        // face while the gold lip has room below.
        var face = new SKRect(rect.Left + 12, rect.Top + 9, rect.Right - 12, rect.Bottom - 15);
        brush.Slab(rect, FullyRound, Theme.Gold, lip: 7, gloss: false, shadow: 6);
        brush.Round(SKRect.Inflate(face, 4, 4), FullyRound, Theme.Ink);
        brush.Round(face, FullyRound, tone);
        // The clip lasts until the painter returns. It is needed because the burst's radius, 0.7
        // of the width, overshoots the face.
        using var inside = brush.Inside(face, FullyRound);
        Burst(brush, face.MidX, face.MidY, face.Width * 0.7f);
    });

    /// <summary>A speech bubble whose tail hangs from its lower left corner.</summary>
    public static Sprite Speech => Brush.Sprite("speech", 48, (brush, rect) =>
    {
        // The fixed x figures count on a rectangle whose left is 0.
        using var tail = Brush.Shape($"M36 {rect.Bottom - 16}L18 {rect.Bottom + 36}L84 {rect.Bottom - 8}Z");
        brush.Stroke(tail, 10, Theme.Ink);
        brush.Slab(rect, 44, Theme.Card, lip: 8, gloss: false);
        brush.Fill(tail, Theme.Card.Lip);
        // Paints the face again, since the tail's fill has just run over its lower edge.
        brush.Round(rect with { Bottom = rect.Bottom - 8 }, 44, Theme.Card);
    });

    /// <summary>A flat, fully round label with an ink outline.</summary>
    public static Sprite Pill(Tone tone) => Brush.Sprite($"pill/{tone}", 4, (brush, rect) =>
    {
        brush.Round(SKRect.Inflate(rect, 3, 3), FullyRound, Theme.Ink);
        brush.Round(rect, FullyRound, tone);
    });

    /// <summary>A card on paper. The claimable tone also glows.</summary>
    public static Sprite Card(Tone tone) => Brush.Sprite($"card/{tone}", 12, (brush, rect) =>
    {
        bool glows = tone == Theme.Claimable;
        if (glows)
            brush.Round(SKRect.Inflate(rect, 12, 12), Theme.Radius + 12, Theme.Gold.Top.WithAlpha(0.75f));

        // The radius grows by the same 4 as the rectangle, which keeps the edge even round the
        // corners. A glow, 12 out, still shows for 8 beyond it.
        brush.Round(SKRect.Inflate(rect, 4, 4), Theme.Radius + 4, glows ? Theme.Gold.Lip : Theme.CardEdge);
        brush.Round(rect, Theme.Radius, tone.Lip);
        brush.Round(rect with { Bottom = rect.Bottom - 10 }, Theme.Radius, tone);
    });

    /// <summary>A bright sunburst to show a good or a creature against.</summary>
    public static Sprite Showcase(Tone tone) => Brush.Sprite($"showcase/{tone}", 0, (brush, rect) =>
    {
        // Must come first: the background is square-cornered and the burst overshoots, so this
        // clip alone rounds the corners.
        using var inside = brush.Inside(rect, Theme.PictureRadius);
        brush.Round(rect, 0, tone);
        Burst(brush, rect.MidX, rect.MidY, Math.Max(rect.Width, rect.Height) * 0.7f);
        brush.Round(rect with { Bottom = rect.Top + 7 }, 0, Theme.Ink.WithAlpha(0.18f));
    });

    /// <summary>A wide, outlined band of colour with a sunburst at a share of its width.</summary>
    public static Sprite Banner(Tone tone, float burstAt = 0.2f) => Brush.Sprite($"banner/{tone}/{burstAt}", 14, (brush, rect) =>
    {
        brush.Slab(rect, 32, tone, lip: 12, gloss: false);
        // Stops at the top of the lip, so the rays fall on the face only.
        using var inside = brush.Inside(rect with { Bottom = rect.Bottom - 12 }, 32);
        // At a width of 850 a share of 0.16 gives 136, the offset at which Kit.Banner places its
        // picture.
        Burst(brush, rect.Width * burstAt, rect.MidY, rect.Height * 1.1f, tone == Theme.Dusk ? 0.4f : 1);
    });

    /// <summary>A tab. The chosen one is paper and runs into the page below it.</summary>
    public static Sprite Tab(bool chosen, Tone tone) => Brush.Sprite($"tab/{chosen}/{tone}", 8, (brush, rect) =>
    {
        // Runs 60 past the foot so that the lower corners and lip fall where the clips below cut
        // them off. A tab not chosen also starts 18 lower.
        var body = rect with { Top = rect.Top + (chosen ? 0 : 18), Bottom = rect.Bottom + 60 };
        if (!chosen)
        {
            using var above = brush.Inside(SKRect.Inflate(rect, 8, 0), 0);
            brush.Slab(body, Theme.Radius, tone, gloss: false);
            brush.Round(rect with { Top = rect.Bottom - 14 }, 0, Theme.Ink.WithAlpha(0.2f));
            return;
        }

        using (brush.Inside(SKRect.Inflate(rect, 8, 8) with { Bottom = rect.Bottom + 5 }, 0))
            brush.Round(SKRect.Inflate(body, 5, 5), Theme.Radius + 5, Theme.Ink);

        // Goes 3 further down than the ink, so no line closes the foot. In Kit.Tabs the row ends
        // at 112 and the page's ink edge fills 112 to 117; paper down to 120 covers it.
        using (brush.Inside(rect with { Bottom = rect.Bottom + 8 }, 0))
            brush.Round(body, Theme.Radius, Theme.Paper);

        using var shine = Brush.Shape($"M10 32Q10 9 32 9H{rect.Right - 30}");
        brush.Stroke(shine, 5, Theme.Card.Top);
    });

    public static Sprite BarTrack(Color track) => Brush.Sprite($"track/{track}", 4, (brush, rect) =>
    {
        brush.Round(SKRect.Inflate(rect, 4, 4), FullyRound, Theme.Ink);
        brush.Round(rect, FullyRound, track);
    });

    public static Sprite BarFill(Tone tone) => Brush.Sprite($"fill/{tone}", 0, (brush, rect) =>
    {
        brush.Round(rect, FullyRound, tone.Lip);
        brush.Round(rect with { Bottom = rect.Bottom - rect.Height * 0.12f }, FullyRound, tone);
        // The shine is inset 10 at both ends, so the fill must be wider than 20 for any of it to
        // show.
        brush.Round(SKRect.Create(10, rect.Height * 0.1f, rect.Width - 20, rect.Height * 0.26f), FullyRound, Theme.Light.WithAlpha(0.4f));
    });

    /// <summary>
    /// Does not clip, so callers set their clip first. Strength scales both opacities: 0.4 gives
    /// rays of 0.16 and a glow of 0.22.
    /// </summary>
    static void Burst(Brush brush, float x, float y, float radius, float strength = 1)
    {
        brush.Rays(x, y, radius, Theme.Light.WithAlpha(0.4f * strength));
        // Inflating a point gives a square about the centre: a radius of 100 makes a glow 120 wide
        // inside rays 200 wide.
        brush.Halo(SKRect.Inflate(new SKRect(x, y, x, y), radius * 0.6f, radius * 0.6f), Theme.Light.WithAlpha(0.55f * strength));
    }
}
