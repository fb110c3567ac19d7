/*
 * Sets up a scene with a bubble manager, one anchor and templates built in code, then checks
 * grouping, fading, placement, scale and removal. The constructor starts the rig before it touches
 * the scene and settings, fills in the templates, and creates the manager last. Create makes
 * dialogue bubbles on the shared anchor, which the tests move to see where a bubble goes.
 */
namespace Lumvane.Velloran.Tests;

public sealed class BubbleTests : InterfaceRig
{
    readonly UIBubblesManager bubbles;
    readonly UIAnchor3D anchor;

    public BubbleTests()
    {
        Start();
        (scene.uiCamera, scene.uiCanvas) = (Camera.Main!, scene.Object.Require<Canvas>());
        scene.bubblesLayer = scene.Object.Add(new SceneObject("Bubbles").Stretched());
        Templates.Register("Bubble", Bubble);
        var settings = assets.GetModuleSettings<UISettings>();
        // Dialogue is the one type registered here, and the request for Examin in the first test
        // relies on that to throw.
        settings.bubbles[UIBubbleType.Dialogue] = new ReferencedAsset<UIBubble>("Bubble");
        settings.bubbleGroupTemplate = new Template("Group", Group);
        settings.bubbleZoomSettings = new BubbleZoomSettings { zoomMin = 10, zoomMax = 30, scaleMin = 0.5f, scaleMax = 1 };
        anchor = Scenes.Add(new UIAnchor3D { renderCamera = Scenes.Add(new Camera { HalfHeight = 50 }), overrideZoom = 10 });
        bubbles = new UIBubblesManager(assets);
        bubbles.HandleSceneLoaded();
    }

    [Fact]
    public void BubblesShareTheirGroupAndFadeWithIt()
    {
        // Hides a group before any bubble has created it, which must do no harm.
        bubbles.HideGroup(UIBubbleGroupType.LocationQuests, instant: true);
        Assert.Same(scene.bubblesLayer, Create(UIBubbleGroupType.Undefined).Object.Parent);
        var group = Create(UIBubbleGroupType.LocationQuests).Object.Parent!;
        Assert.Same(group, Create(UIBubbleGroupType.LocationQuests).Object.Parent);
        Assert.Equal(("Group: LocationQuests", scene.bubblesLayer.Size), (group.Name, group.Size));

        // The fade is turned round after five frames. A second later the group must still be
        // active, so the broken-off hiding may not switch it off afterwards.
        bubbles.HideGroup(UIBubbleGroupType.LocationQuests, instant: false);
        driver.Step(5);
        bubbles.ShowGroup(UIBubbleGroupType.LocationQuests, instant: false);
        driver.Seconds(1);
        Assert.True(group.Active);
        bubbles.HideGroup(UIBubbleGroupType.LocationQuests, instant: true);
        driver.Step();
        Assert.False(group.Active);
        Assert.Throws<KeyNotFoundException>(() => bubbles.CreateBubble(UIBubbleType.Examin, anchor, UIBubbleGroupType.Default));
    }

    /// <summary>
    /// Zoom 10 gives scale 1 and zoom 30 gives 0.5. Depth 20 lies halfway, hence 0.75, and 40 is
    /// held at the limit of 30. The test clears overrideZoom, since the fixed 10 would otherwise
    /// hide the depth.
    /// </summary>
    [Theory]
    [InlineData(10, 1)]
    [InlineData(20, 0.75f)]
    [InlineData(40, 0.5f)]
    public void ABubbleFollowsItsAnchorAndShrinksWithDistance(float depth, float scale)
    {
        var bubble = Create(UIBubbleGroupType.Default);
        (anchor.overrideZoom, anchor.Object.Position) = (null, new Vector3(10, 0, depth));
        anchor.InvokeRefresh();

        // The anchor is 10 units right of centre under a HalfHeight of 50, one fifth; 96 is one
        // fifth of 480, half the screen height.
        Assert.Equal(270 + 96, driver.PointOf(bubble).X, 0.01f);
        Assert.Equal(scale, bubble.Object.LocalScale.X, 0.001f);
    }

    /// <summary>
    /// The canvas is 1080 by 1920 and the bubble 200 by 100. At the right, 540 less a margin of 108
    /// less half the width gives 332; at the left, where no margin is set, -540 plus 100 gives
    /// -440. The pin moves to the side where the anchor lies.
    /// </summary>
    [Theory]
    [InlineData(99, 99, 332, 668, 80)]
    [InlineData(-99, -99, -440, -935, -80)]
    public void ADialogueStaysInsideItsMarginsAndPointsAtItsAnchor(float anchorX, float anchorY, float x, float y, float pinX)
    {
        anchor.Object.Position = new Vector3(anchorX, anchorY, 0);
        var bubble = Create(UIBubbleGroupType.LocationDialogues);

        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), bubble.Object.AnchoredPosition), 0.01f);
        Assert.Equal(pinX, bubble.pin!.AnchoredPosition.X);
    }

    [Fact]
    public void ABubbleIsClickedAndThenLeavesBeforeItIsDestroyed()
    {
        var bubble = Create(UIBubbleGroupType.Default);
        bubble.OnClick += () => bubbles.DestroyBubble(bubble);
        driver.Click(bubble);
        // The click has already asked for removal, but the bubble stays listed while its outro
        // runs and goes once it is destroyed.
        Assert.Single(bubbles.Bubbles);

        driver.Until(() => bubble.IsDestroyed);
        Assert.Empty(bubbles.Bubbles);
    }

    static UIBubble Bubble()
    {
        // The margins are shares of the canvas: 0.1 of 1080 is 108. The group is made first
        // because the outro tween fades it.
        var bubble = new UIBubble { canvasGroup = new OpacityGroup(), button = new Button(), marginRight = 0.1f, marginTop = 0.1f };
        bubble.outroTween = new TweenAnimator().Fade(bubble.canvasGroup, 1, 0, Motion);
        return bubble.With(new Image(), bubble.canvasGroup, bubble.button, bubble.outroTween).Sized(200, 100)
            .Holding(bubble.pin = new SceneObject().Sized(20), bubble.rectTarget = new SceneObject());
    }

    static UIBubbleGroup Group()
    {
        var group = new UIBubbleGroup { canvasGroup = new OpacityGroup() };
        return group.With(group.canvasGroup);
    }

    UIBubble Create(UIBubbleGroupType group) => bubbles.CreateBubble(UIBubbleType.Dialogue, anchor, group);
}
