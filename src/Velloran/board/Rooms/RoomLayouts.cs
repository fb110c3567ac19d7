namespace Lumvane.Core.MergeViews;

/// <summary>The pages of the four rooms and the pager that slides between them.</summary>
public static class RoomLayouts
{
    const float SlideSeconds = 0.38f;

    static readonly Vector2 Picture = new(1080, 1920);

    public static SceneObject Rooms(Camera camera)
    {
        // One anchor for all rooms, outside the sliding pages: the reward queue keeps only the last one it is given.
        var rewardAnchor = new SceneObject("RewardAnchor").OnStage(88, 320);
        var pages = GameplayType.fields.ConvertAll(mode => Page(mode, camera, rewardAnchor));
        var content = new SceneObject("Pages").Holding(pages);
        var root = Kit.RootCanvas(MergeBoardFXManager.BoardRootName, SortingLayers.Board).Object;
        return root.Holding(content, rewardAnchor).With(new HorizontalGameplayScreenScroll
        {
            _parentTransform = root,
            _content = content,
            _items = [.. pages],
            _transitionTime = SlideSeconds,
            _transitionCurve = Ease.InOutCubic,
        });
    }

    /// <summary>Centres a node on a point of the 1080 by 1920 picture, counted from its top left corner.</summary>
    public static T OnStage<T>(this T node, float x, float y) where T : ISceneNode =>
        node.At(Anchor.Center, x - Picture.X / 2, Picture.Y / 2 - y);

    /// <summary>What stands on the table of the main room. It stays inactive until the records have loaded.</summary>
    static IEnumerable<ISceneNode> MainStage(MergeViewMediator mediator) =>
    [
        CauldronLayouts.Cauldron(mediator).OnStage(540, 476),
    ];

    static MergeView Page(MultiEnum mode, Camera camera, SceneObject rewardAnchor)
    {
        var preset = ContentLoader.Get<BoardPreset>(mode.EnumValue);
        var board = Board(out var boardView, out var outline);
        var opacity = board.Add(new OpacityGroup());
        var widgets = new SceneObject("Widgets").Stretched();

        // The board is built anew when the slide ends, so it keeps out of sight until then and its items pop up once.
        // Without a slide, as at the game's start, it comes back at once.
        var page = new MergeView
        {
            _type = new MultiEnumBinding(mode),
            _startSwitchAnimation = new TweenAnimator().Fade(opacity, 0, 0, 0.01f),
            _endSwitchAnimation = new TweenAnimator()
                .Fade(opacity, 0, 0, SlideSeconds)
                .Fade(opacity, 0, 1, Theme.HideSeconds, at: SlideSeconds),
            _arriveInPlaceAnimation = new TweenAnimator().Fade(opacity, 0, 1, Theme.HideSeconds),
        };

        var mediator = new MergeViewMediator
        {
            ScreenView = page,
            BoardPreset = preset,
            BoardView = boardView,
            TileLayerView = outline,
            MergeCamera = camera,
            MergeScreenView = widgets.BindRoot(),
            RewardSpawnAnchor = rewardAnchor,
        };

        return page.Named($"Room {mode}").With(mediator, page._startSwitchAnimation, page._endSwitchAnimation, page._arriveInPlaceAnimation).Holding(
            new RoomBackdrop { Sprite = preset.background, PictureSize = Picture }.Named("Backdrop").With(new Mask()).Stretched(),
            new Image { Sprite = Sprite.Load("board/table"), BlocksPointer = false }.Named("Table").Sized(1080, 1000).OnStage(540, 1150),
            board,
            new SceneObject("Stage").Sized(Picture.X, Picture.Y).Holding(mode == GameplayType.MAIN_MERGE ? MainStage(mediator) : []),
            widgets);
    }

    static SceneObject Board(out BoardView view, out TileLayerView outline)
    {
        var area = new SceneObject("Board").Sized(996, 830).OnStage(540, 1172);
        var plate = new Image { Color = Theme.Grout, CornerRadius = Theme.Radius, BlocksPointer = false }.Named("Plate");
        view = new BoardView
        {
            _pointChecker = new PointChecker(),
            _gridLayout = new GridLayout { StartCorner = Corner.LowerLeft },
            _viewRect = area,
            _background = plate,
        };

        outline = new TileLayerView { LayerTemplate = Template.Of(OutlineLayer), Grid = new TileGrid { CellSize = new Vector2(0.5f) } };
        return area.Holding(
            plate,
            view.Named("Cells").With(view._pointChecker, view._gridLayout).Stretched(),
            outline.Named("Outline").Holding(outline.Grid.Named("Grid")));
    }

    static TileLayer OutlineLayer() => new TileLayer { tilemap = new TileMap().As(out var tiles) }.Holding(tiles);

    [Template("BoardCell")]
    static BoardCellView Cell()
    {
        var cell = new BoardCellView { _pointChecker = new PointChecker() };
        return cell.With(new Image { BlocksPointer = false }, cell._pointChecker);
    }
}
