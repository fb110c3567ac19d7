/*
 * Builds the node trees behind the BoardItem and BoardCover templates and wires nodes and
 * animators into the fields of their views. Each template makes its parts first and then hangs
 * them under parents, since nesting and the order of children decide what scales together and what
 * is drawn on top. MergeItemImageView later switches, fills and scales these nodes through its
 * fields.
 */
namespace Lumvane.Core.MergeViews;

/// <summary>The templates of item and cover views. Everything is laid out for a cell of 250, and scaled to the real one.</summary>
static class ItemViewLayouts
{
    const float Cell = BoardFigure.DEFAULT_CELL_SIZE;
    /// <summary>
    /// Distance of the corner badges from the cell's centre, where the edge lies at 125. The 76
    /// wide top rank badge, at 86, reaches 86 + 38 = 124; a larger one has to move inwards, as the
    /// 96 wide ring does at 74.
    /// </summary>
    const float CornerOffset = 88;
    const float RaisedScale = 1.1f;

    [Template("BoardItem")]
    static MergeItemImageView Item()
    {
        var view = new MergeItemImageView
        {
            canvas = new Canvas { OverrideSorting = true, SortingLayer = SortingLayers.Items, TakesPointer = false },
            _image = new Image { Fit = ImageFit.KeepAspect }.Named("Icon"),
            _skeletonGraphic = new SkeletonView().Named("Skeleton").Sized(Cell),
            _marker = Kit.DoneMark(56).At(Anchor.Center, CornerOffset, CornerOffset).Inactive(),
            _energyIcon = Picture("board/energy", 66).Named("Energy").At(Anchor.Center, CornerOffset, CornerOffset - 4),
            _debugLabel = Caption(Theme.NameSize).Named("Debug").Inactive(),
            cooldownTimer = CooldownRing().At(Anchor.Center, 74, 74),
            chickenProgress = DropperProgress().At(Anchor.Center, CornerOffset - 6, CornerOffset - 6),
            lvlInfo = Caption(44).Aligned(TextAlignment.Left),
            rank = Kit.Text(size: 38).Sized(52),
            topRankBadge = Picture("board/top-rank", 76).Named("TopRank").At(Anchor.Center, -CornerOffset + 2, -CornerOffset + 2),
            _destroyTimerText = Caption(44).Named("Countdown").At(Anchor.Center, 0, -92),
            unlockCountdown = Caption(44).Named("UnlockCountdown").At(Anchor.Center, 0, -92).Inactive(),
            readyMark = Kit.DoneMark(64).Named("Ready").At(Anchor.Center, CornerOffset - 6, CornerOffset - 6).Inactive(),
            amount = Caption(96).Colored(Theme.Unaffordable).Named("Damage").Scaled(0),
            entityTitleTerm = "board/level",
            manaSpriteResourceTerm = "board/mana-blue",
            magicSpriteResourceTerm = "board/mana-purple",
            bloodSpriteResourceTerm = "board/mana-red",
            panicTimeScale = 1.15f,
        };

        view.infoPanel = view.lvlInfo.Named("Level").At(Anchor.Center, 4, -92);
        view.rankBadge = Picture("board/rank", 58).Named("Rank").At(Anchor.Center, -CornerOffset, -CornerOffset).Holding(view.rank);
        var figure = view.figure = new SceneObject("Figure").Holding(view._image, view._skeletonGraphic);
        var badges = view.badges = new SceneObject("Badges").Holding(
            view.rankBadge, view.topRankBadge, view.infoPanel, view._energyIcon, view.cooldownTimer, view.chickenProgress, view._marker,
            view._destroyTimerText, view.unlockCountdown, view.readyMark, view._debugLabel);

        view.coverHolder = new SceneObject("Covers");
        // Children are drawn in this order: picture, covers, badges. SetFlyOver scales Carried
        // while other tweens scale Inner, so both can run at once without overwriting each other's
        // scale.
        view.carried = new SceneObject("Carried").Holding(figure, view.coverHolder, badges);
        view._innerView = new SceneObject("Inner").Holding(view.carried);
        // Hung beside Inner, so the damage number keeps its size while the item swells or shrinks.
        // Order 110 puts it over an item in flight, which uses 100 in the same layer.
        var numbers = new SceneObject("Numbers").Holding(view.amount).Sorted(SortingLayers.Fly, 110);
        // SetSize scales these by the cell size over 250, so a cell of 150 gives 0.6. The picture
        // is left out because SetSize fits the icon and the skeleton separately.
        view.overlays = [badges, numbers];

        view.tween_up = Raise(figure);
        view.tween_down = Lower(figure);
        view.tween_ping_pong = new TweenAnimator().Pulse(figure, 1.2f, 0.3f);
        // Two swells, at 0 and 0.55, then a pulse to scale 1 that changes nothing: it runs from
        // 1.1 for 1.4 and so makes the rest before the loop restarts at 2.5.
        view.readyTween = new TweenAnimator().Pulse(figure, 1.08f, 0.5f).Pulse(figure, 1.08f, 0.5f, at: 0.55f).Pulse(figure, 1, 1.4f, at: 1.1f).Looping();
        // The shrink begins at 0.75 and takes 0.15, so it ends with the rise at 0.9 and leaves the
        // number at scale 0, hidden until the next play.
        view.animator = new TweenAnimator()
            .Scale(view.amount, 0, 1, 0.2f, Ease.OutBack)
            .MoveY(view.amount, 20, 150, 0.9f, Ease.OutCubic)
            .Scale(view.amount, 1, 0, 0.15f, Ease.InQuad, at: 0.75f);

        return view.With(view.canvas, view.tween_up, view.tween_down, view.tween_ping_pong, view.readyTween, view.animator)
            .Holding(view._innerView, numbers);
    }

    [Template("BoardCover")]
    static ImageMergeCoverView Cover()
    {
        // The icon is both a picture and the parent of the rest, so raising or lowering it carries
        // the shade, skeleton and countdown along.
        var icon = new Image { Fit = ImageFit.KeepAspect }.Named("Icon");
        var view = new ImageMergeCoverView
        {
            _icon = icon,
            _skeletonGraphic = new SkeletonView().Named("Skeleton").Sized(Cell),
            _countdown_text = Caption(48).Named("Countdown").At(Anchor.Bottom, 0, 18),
            shade = new Image { Color = Theme.WebbedCell, CornerRadius = 16 }.Named("Shade").Stretched(2).Sorted(SortingLayers.Board, 1),
            tween_up = Raise(icon),
            tween_down = Lower(icon),
            tween_up_alt = new TweenAnimator().Scale(icon, Vector2.One, new Vector2(0.96f, 1.2f), 0.16f, Ease.OutBack),
        };

        icon.Holding(view.shade, view._skeletonGraphic, view._countdown_text);
        return view.With(view.tween_up, view.tween_down, view.tween_up_alt).Holding(icon);
    }

    /// <summary>Takes a node out of the sheet that it hangs in, and draws it at a place of its own in the order.</summary>
    internal static T Sorted<T>(this T node, string layer, int order) where T : ISceneNode
    {
        // An existing canvas is reused, so a second call replaces the place in the order.
        var canvas = node.Object.GetOrAdd<Canvas>();
        (canvas.OverrideSorting, canvas.SortingLayer, canvas.SortingOrder, canvas.TakesPointer) = (true, layer, order, false);
        return node;
    }

    static UITimerWidget CooldownRing()
    {
        // The widget gets both parts, but only the hand goes into the mirrored face below; the
        // fill stays outside it and keeps running clockwise.
        var ring = new UITimerWidget { cooldownFill = Dial(96, Theme.Secondary.Top), clockHand = Picture("board/dial-hand", 96) };

        // Mirrored, because the widget turns its hand against the clock.
        var face = new SceneObject("Face") { LocalScale = new Vector3(-1, 1, 1) }.Holding(ring.clockHand);
        return ring.Named("Cooldown").Holding(Picture("board/dial", 96), ring.cooldownFill, face);
    }

    static ChickenInfoItemProgress DropperProgress()
    {
        var fill = Dial(76, Theme.Gold.Top);
        var progress = new ChickenInfoItemProgress
        {
            fillImage = fill,
            fillState = Kit.DoneMark(54),
            unfillState = Picture("board/dial", 76).Holding(fill, Picture("board/dial-hand", 76)),
        };

        return progress.Named("Progress").Holding(progress.unfillState, progress.fillState);
    }

    static Image Dial(float size, Color color)
    {
        var fill = Picture("board/dial-fill", size).Colored(color);
        fill.Fill = ImageFill.Clockwise;
        return fill;
    }

    static Image Picture(string path, float size) => new Image { Sprite = Sprite.Load(path) }.Sized(size);

    static Label Caption(float size) => Kit.Outlined(size: size).Sized(Cell - 16, size * 1.4f);

    /// <summary>
    /// Raise and Lower belong together: Lower starts at RaisedScale and not at the current scale,
    /// so a figure raised to 1.1 comes back to 1 without a jump.
    /// </summary>
    static TweenAnimator Raise(SceneObject figure) => new TweenAnimator().Scale(figure, 1, RaisedScale, 0.12f, Ease.OutBack);

    static TweenAnimator Lower(SceneObject figure) => new TweenAnimator().Scale(figure, RaisedScale, 1, 0.22f, Ease.OutBack);
}
