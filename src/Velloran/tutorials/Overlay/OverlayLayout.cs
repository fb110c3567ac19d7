using SkiaSharp;

namespace Lumvane.General.Tutorials;

/// <summary>The tutorial overlay. It is a root of its own, so that the locks, which search the interface, never catch its button.</summary>
static class OverlayLayout
{
    const float HandSize = 210;

    /// <summary>The corners of the spotlight.</summary>
    const float Radius = 52;

    /// <summary>The help text hangs from the bottom of the cloud and reaches into its margin no further than this.</summary>
    const float HelpSize = 34;

    /// <summary>Lighter than behind a window: the player should still see the board that the lesson is about.</summary>
    const float FadeAlpha = 0.58f;

    public static TutorialViewController Build(Camera camera)
    {
        var overlay = new TutorialViewController
        {
            Canvas = Kit.RootCanvas("TutorialOverlay", SortingLayers.Tutorial, camera: camera),
            CanvasGroup = new OpacityGroup { Alpha = 0 }.Named("Root").Stretched(),
            Selectable = new Image { Color = Color.Clear, BlocksPointer = false }.Named("TutorialCatcher").Stretched(),
            HoleView = Hole(camera),
            ArrowView = Arrow(camera),
            TextTooltip = TextTooltip(),
            AvatarTextTooltip = AvatarTooltip(),
            TooltipAnchors =
            {
                // Between the HUD and the board, as on the left but with the speaker on the right: for a step about the top left.
                [TooltipPosition.Top] = Kit.Box().Named("TopAnchor").AtPixel(540, 600),
                [TooltipPosition.Left] = Kit.Box().Named("LeftAnchor").AtPixel(540, 540),
                // Low enough to leave the board's bottom row in view, high enough that "Tap to continue" under the cloud clears
                // the bottom bar's labels.
                [TooltipPosition.Right] = Kit.Box().Named("RightAnchor").AtPixel(540, 1734),
            },
        };

        var help = Kit.Tag(Theme.Magic, 600, "tutorial/continue", HelpSize).Named("HelpText").Inactive();
        var helpHome = Kit.Box().Named("HelpHome").AtPixel(540, 1500);
        var fade = new DimmingLayer { Hole = (Hole)overlay.HoleView.HoleImage, BlocksPointer = false };
        overlay.Root = overlay.CanvasGroup;
        overlay.Fade = fade.Colored(Theme.Dimmer.WithAlpha(FadeAlpha)).Named("Fade").Stretched();
        overlay.Button = overlay.Selectable.Object.Add<Button>().Does(overlay.OnClick);
        overlay.HelpText = help;
        overlay.HelpTextHome = helpHome;
        overlay.HelpTextAnimation = new TweenAnimator().Pulse(help, 1.08f, 1.2f).Looping();
        overlay.ShowAnimation = new TweenAnimator().Fade(overlay.CanvasGroup, 0, 1, Theme.ShowSeconds);
        overlay.HideAnimation = new TweenAnimator().Fade(overlay.CanvasGroup, 1, 0, Theme.HideSeconds);
        overlay.TooltipAnchors[TooltipPosition.Top].Holding(overlay.TextTooltip, overlay.AvatarTextTooltip);
        overlay.Root.Holding(
            fade,
            overlay.HoleView,
            Kit.Picture([.. overlay.TooltipAnchors.Values, helpHome.Holding(help)]),
            overlay.ArrowView.defaultTransform,
            overlay.ArrowView,
            overlay.Selectable);
        overlay.Canvas.With(overlay, overlay.ShowAnimation, overlay.HideAnimation, overlay.HelpTextAnimation).Holding(overlay.Root);
        return overlay;
    }

    // The spotlight fades out towards its edge, and its rim glows rather than draws a line: where it crosses an item beside the one
    // that it shows, that item is dimmed gently instead of cut in two.
    static TutorialHoleView Hole(Camera camera)
    {
        const float Softness = 8;
        var shape = Brush.Sprite("spotlight-soft", 0, (brush, rect) =>
            Soft(brush, SKRect.Inflate(rect, -2.5f * Softness, -2.5f * Softness), Softness, paint => paint.Color = Theme.Light.ToSkia()));
        var view = new TutorialHoleView { TutorialCamera = camera, HoleImage = new Hole(), HoleDefaultSprite = shape };

        // Over the dark of the HUD a hole alone would not be noticed.
        var rim = Brush.Sprite("spotlight-glow", 24, (brush, rect) =>
        {
            brush.Stroke(rect, Radius, 24, Theme.Highlight.WithAlpha(0.25f));
            Soft(brush, rect, 3, paint =>
                (paint.Color, paint.Style, paint.StrokeWidth) = (Theme.Highlight.ToSkia(), SKPaintStyle.Stroke, 7));
        });
        return view.Named("Hole").With(view.HoleImage).Holding(Kit.Surface(rim).Unblocking().Stretched()).Inactive();
    }

    static void Soft(Brush brush, SKRect rect, float softness, Action<SKPaint> style)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness);
        using var paint = new SKPaint { IsAntialias = true, MaskFilter = blur };
        style(paint);
        float radius = Math.Min(Radius, Math.Min(rect.Width, rect.Height) / 2);
        brush.Canvas.DrawRoundRect(rect, radius, radius, paint);
    }

    static TutorialArrowView Arrow(Camera camera)
    {
        var (pointing, tapping, swelling) = (Hand("Pointing"), Hand("Tapping"), Hand("Swelling"));
        var ripple = Kit.Icon(ParticleShapes.Ring, 150).Colored(Theme.Highlight).Named("Ripple").At(new Vector2(0.5f, 0.92f));
        var view = new TutorialArrowView
        {
            TutorialCamera = camera,
            ArrowImage = pointing,
            ArrowImageScroll = tapping.Holding(ripple),
            ArrowImageScale = swelling,
            ArrowFlip = new FlipModifier().Named("Flip").Holding(Kit.Box(pointing, tapping, swelling).Named("Tilt").Turned(28)),
            defaultTransform = Kit.Box().Named("ArrowAnchor"),
            DragAnimationTime = 0.9f,
            TapAnimation = new TweenAnimator()
                .Activate(tapping)
                .MoveY(tapping, -46, 0, 0.3f, Ease.InQuad)
                .Pulse(tapping, 0.88f, 0.25f, at: 0.25f)
                .Fade(ripple, 0, 1, 0.05f, at: 0.3f)
                .Scale(ripple, 0.3f, 1.3f, 0.45f, Ease.OutQuad, at: 0.3f)
                .Fade(ripple, 1, 0, 0.4f, at: 0.35f)
                .MoveY(tapping, 0, -46, 0.4f, Ease.InOutSine, at: 0.5f)
                .Looping(),
            PointAnimation = new TweenAnimator()
                .MoveY(pointing, 0, -36, 0.45f, Ease.InOutSine)
                .MoveY(pointing, -36, 0, 0.45f, Ease.InOutSine, at: 0.45f)
                .Pulse(swelling, 1.2f, 0.9f)
                .Looping(),
            BeginDragAnimation = new TweenAnimator().Fade(pointing, 0, 1, Theme.HideSeconds),
            EndDragAnimation = new TweenAnimator().Fade(pointing, 1, 0, 0.3f, at: 0.2f),
        };
        return view.Named("Arrow").Holding(view.ArrowFlip).Inactive()
            .With(view.TapAnimation, view.PointAnimation, view.BeginDragAnimation, view.EndDragAnimation);
    }

    // Turns and swells about its fingertip.
    static Image Hand(string name) => Kit.Icon("icons/hand", HandSize).Named(name).Pivoted(new Vector2(0.5f, 0.92f)).Inactive();

    // Without a speaker, for a step that needs the whole width.
    static TutorialTextTooltip TextTooltip()
    {
        var text = Kit.Text(size: Theme.ButtonSize).Wrapped().Stretched(36, 14, 36, 24);
        var plate = Kit.Surface(Surfaces.Slab(Theme.Card, 44, gloss: false), text).Unblocking().Sized(1032, 222);
        var tooltip = new TutorialTextTooltip { Text = text, ShowAnimator = PopIn(plate) };
        return tooltip.Named("TextTooltip").Holding(plate).With(tooltip.ShowAnimator).Inactive();
    }

    // The speaker stands in front of a corner of the cloud. The words lie in the cloud, mirrored a second time so that they read.
    static TutorialAvatarTextTooltip AvatarTooltip()
    {
        // The bottom margin leaves room under a third line for the help text astride the edge.
        var text = Kit.Text(size: Theme.ButtonSize).Wrapped().Stretched(36, 12, 36, 34);
        var cloud = Kit.Surface(Surfaces.Speech, text).Unblocking().Sized(740, 214).At(Anchor.Center, 138, 30);
        var flip = new FlipModifier { Upright = text }.Named("Cloud").Holding(cloud);
        const float Spread = 380;
        var (left, right) = (Kit.Icon((string?)null, 320).At(Anchor.Center, -Spread), Kit.Icon((string?)null, 320).At(Anchor.Center, Spread));

        // Astride the bottom edge of the cloud, below its words, wherever the speaker stands.
        float helpY = 30 - 214 / 2 - HelpSize / 3;
        var helpLeft = Kit.Box().Named("HelpLeft").At(Anchor.Center, 138, helpY);
        var helpRight = Kit.Box().Named("HelpRight").At(Anchor.Center, -138, helpY);
        var tooltip = new TutorialAvatarTextTooltip
        {
            HelpPlaces = [helpLeft, helpRight],
            AvatarSpread = Spread,
            FootDrop = 28,
            Text = text,
            Avatar = [left, right],
            textBg = cloud,
            bgSprites = [Surfaces.Speech, Surfaces.Speech],
            dialogCloudFlip = flip,
            ShowAnimator = PopIn(cloud).Pulse(left, 1.08f, 0.35f).Pulse(right, 1.08f, 0.35f),
        };
        return tooltip.Named("AvatarTooltip").Holding(left, right, flip, helpLeft, helpRight).With(tooltip.ShowAnimator).Inactive();
    }

    static TweenAnimator PopIn(SceneObject plate) => new TweenAnimator().Scale(plate, 0.8f, 1, Theme.ShowSeconds, Ease.OutBack);
}
