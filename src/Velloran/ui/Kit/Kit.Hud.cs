namespace Lumvane.Subsystem.UI;

// Canvases, and the pieces of the HUD.
public static partial class Kit
{
    /// <summary>Above the top window, even while it fades in over another.</summary>
    const int OverWindowsOrder = 500;

    /// <summary>A root canvas that fits the picture to the window.</summary>
    public static Canvas RootCanvas(string name, string layer, int order = 0, Camera? camera = null) =>
        new Canvas { SortingLayer = layer, SortingOrder = order, Camera = camera }.Named(name).With(new CanvasFitter());

    /// <summary>A part of a canvas that sorts by itself.</summary>
    public static UICanvasLayer Layer(string name, string layer, int order = 0, bool takesPointer = true) =>
        new Canvas().Named(name).Stretched().Object
            .Add(new UICanvasLayer { layer = layer, order = order, enableRaycast = takesPointer, applyOnAwake = true });

    /// <summary>The 1080 by 1920 picture in the middle of a canvas, however the window is shaped.</summary>
    public static SceneObject Picture(params IEnumerable<ISceneNode?> children) => Box(children).Named("Picture").Sized(1080, 1920);

    /// <summary>Places a node in the <see cref="Picture"/> by its centre, counted from the top left.</summary>
    public static T AtPixel<T>(this T node, float x, float y) where T : ISceneNode => node.At(Anchor.TopLeft, x, -y);

    /// <summary>
    /// Makes sized content an element of the HUD. Place the result and put any <see cref="IHUDContent"/> on it: it stays where it is,
    /// and only the content slides away and out of the pointer's reach.
    /// </summary>
    /// <param name="key">The element shows while this lies inside the HUD's state.</param>
    /// <param name="content">What is seen.</param>
    /// <param name="slideX">Which way it leaves.</param>
    /// <param name="slideY">Which way it leaves.</param>
    /// <param name="overWindows">For a header that is used while a window is open.</param>
    public static HUDElement Hud(HUDType key, ISceneNode content, float slideX = 0, float slideY = 0, bool overWindows = false)
    {
        var (away, offStage) = (new Vector2(slideX, slideY), new Vector2(0, 20_000));
        var mover = new OpacityGroup().Named("Mover").Stretched().Holding(content);
        var element = new HUDElement
        {
            showAnimation = new TweenAnimator().Move(mover, away, default, Theme.ShowSeconds, Ease.OutCubic).Fade(mover, 0, 1, Theme.HideSeconds),
            hideAnimation = new TweenAnimator()
                .Move(mover, default, away, Theme.HideSeconds, Ease.InQuad)
                .Fade(mover, 1, 0, Theme.HideSeconds)
                .Move(mover, away, offStage, 0.001f, at: Theme.HideSeconds),
        };
        element.Named($"{key}HUD").Sized(content.Object.Width, content.Object.Height).Holding(mover)
            .With(element.showAnimation, element.hideAnimation, new HudKey(key));
        if (overWindows)
        {
            element.canvasLayer = new UICanvasLayer { layer = SortingLayers.Windows, order = OverWindowsOrder, applyOnAwake = true };
            element.With(new Canvas(), element.canvasLayer);
        }

        return element;
    }

    /// <summary>A button of the bar along the bottom. Its picture is named "Icon" and its caption "Text".</summary>
    public static Button NavButton(string term, string icon) => Pressable(Surface(
        Surfaces.Slab(Theme.Frame, gloss: false),
        Icon(icon, 104).At(Anchor.Top, 0, -24),
        Outlined(term, Theme.LabelSize).AlongBottom(40, 12, 6)).Fixed(188, 118));

    /// <summary>A round, gold-rimmed widget for the sides of the stage: the reward chest, an offer, a door.</summary>
    public static Button SideButton(Tone tone, params IEnumerable<ISceneNode?> children) =>
        Pressable(Surface(Surfaces.Medallion(tone), children).Fixed(122, 122));
}
