namespace Lumvane.Subsystem.UI;

// The frames of windows, with their sound and their way in and out.
public static partial class Kit
{
    /// <summary>The height of a full screen's top bar, in which the HUD shows the counters that go with it.</summary>
    public const float ScreenBarHeight = 130;

    /// <summary>
    /// A framed dialog under a title ribbon, with a close button. It is as tall as its content unless it is given a height,
    /// which a list needs.
    /// </summary>
    /// <param name="titleTerm">None leaves the title, which <see cref="TitleOf"/> finds, for code to fill.</param>
    /// <param name="content">Builds what stands on the paper and wires it to the window.</param>
    /// <param name="width">Of the frame.</param>
    /// <param name="height">Of the frame.</param>
    /// <param name="crest">A picture that peeps over the ribbon.</param>
    /// <param name="closable">False for a window that only its own buttons, or code, may close.</param>
    public static T Dialog<T>(
        string? titleTerm, Func<T, ISceneNode> content, float width = Theme.DialogWidth, float height = 0, string? crest = null, bool closable = true)
        where T : UIWindow, new() => Window<T>(window =>
    {
        var ribbon = Ribbon(titleTerm, Math.Min(650, width - 250)).Floating().At(Anchor.Top, 0, -4);
        var frame = Surface(Surfaces.Panel).Named("Frame").Sized(width, height).At(Anchor.Center, 0, crest == null ? -20 : -70)
            .With(new ColumnLayout { Padding = new Padding(54, 54, 124, 76) });
        if (height == 0)
            frame.Hugging(width: false);

        // The ribbon is hung first so that the content can look for the title, and then brought over it.
        window.rootPanel.Holding(frame.Holding(crest == null ? null : Icon(crest, 230).Floating().At(Anchor.Top, 0, 112), ribbon));
        frame.Holding(content(window).Wide().Tall());
        ribbon.Object.MoveToFront();
        return frame.Holding(closable ? CloseButton().Closes(window).Floating().At(Anchor.TopRight, -34, -26) : null);
    });

    /// <summary>
    /// A window that fills the screen: a top bar with the close button, a wooden sign, and below them the content, which is given
    /// the picture's whole width and usually is a <see cref="Page"/> or <see cref="Tabs"/>.
    /// </summary>
    /// <param name="titleTerm">On the sign.</param>
    /// <param name="icon">Beside the title.</param>
    /// <param name="content">Builds what stands below the sign and wires it to the window.</param>
    /// <param name="canopy">Hangs from the top bar behind the sign.</param>
    public static T Screen<T>(string? titleTerm, string icon, Func<T, ISceneNode> content, ISceneNode? canopy = null)
        where T : UIWindow, new() => Window<T>(window =>
    {
        var sign = Surface(
            Surfaces.Slab(Theme.Wood, 40, gloss: false),
            Surface(Surfaces.DarkWell).Stretched(18, 16, 18, 26),
            Row(10, Icon(icon, 108), Outlined(titleTerm, Theme.TitleSize).Named("Title")).Stretched(30, 0, 36, 12));
        var body = Box(sign.Sized(560, 132).Docked(Anchor.Top, 0, -158));
        (body.AnchorMin, body.AnchorMax, body.SizeOffset) = (Anchor.Bottom, Anchor.Top, new Vector2(1080, 0));
        window.rootPanel.Holding(
            new Image { Color = Theme.Dusk.Lip }.Named("Backdrop").Stretched(),
            canopy,
            Surface(Surfaces.Slab(Theme.Dusk, 0, gloss: false)).AlongTop(ScreenBarHeight + 10, -10, -10),
            Surface(Surfaces.Slab(Theme.Wood, 4, gloss: false, lip: 6)).AlongTop(20, ScreenBarHeight - 14, -10),
            body);
        var inner = Box(content(window).Stretched()).Stretched(0, 322, 0, 0);
        body.Holding(inner, CloseButton().Closes(window).At(Anchor.TopRight, -70, -60));
        return inner;
    }, slides: true);

    /// <summary>A window of a shape of its own. What <paramref name="content"/> returns is the part that pops in.</summary>
    public static T Window<T>(Func<T, ISceneNode> content, bool slides = false) where T : UIWindow, new()
    {
        // A window's first frames are nearly clear, so it may wait for its pictures there rather than hold up the frame that opens it.
        var fade = new OpacityGroup { ShowsOncePainted = true }.Named("Panel").Stretched();
        var window = new T { rootPanel = fade, showSound = SoundSlot.UIWindowOpen, animationType = WindowAnimationType.TweenAnimator };
        window.canvasLayer = window.Stretched().Holding(fade).With(new Canvas()).Object.Add<UICanvasLayer>();

        var moving = content(window).Object;
        if (moving.Parent == null)
            fade.Holding(moving);

        // A tab change plays the entrance again, without the background's part; so the fade belongs to the background.
        window.bgTweenAnimation = new TweenAnimator().Fade(fade, 0, 1, Theme.HideSeconds);
        window.showTweenAnimation = new TweenAnimator();
        window.hideTweenAnimation = new TweenAnimator().Fade(fade, 1, 0, Theme.HideSeconds);
        if (slides)
        {
            window.showTweenAnimation.Scale(moving, 0.985f, 1, Theme.HideSeconds, Ease.OutQuad);
        }
        else
        {
            window.showTweenAnimation.Scale(moving, window is UITabbedWindow ? 0.95f : 0.8f, 1, Theme.ShowSeconds, Ease.OutBack);
            window.hideTweenAnimation.Scale(moving, 1, 0.88f, Theme.HideSeconds, Ease.InQuad);
        }

        fade.Inactive();
        return window.With(window.showTweenAnimation, window.hideTweenAnimation, window.bgTweenAnimation);
    }

    /// <summary>The paper of a full screen, with the content on it.</summary>
    public static Image Page(params IEnumerable<ISceneNode?> children) => Surface(Surfaces.Page, children).Named("Page");

    /// <summary>
    /// Tabs over their pages, wired to a tabbed window. Analytics reports a page by its name, so one whose name does not end in
    /// "Page" is named after its tab: "LevelPage" for "LevelTab".
    /// </summary>
    public static SceneObject Tabs(UITabbedWindow window, params IReadOnlyList<(Toggle Tab, ISceneNode Page)> tabs)
    {
        window.isTabbed = true;
        window.tabsToggles = [.. tabs.Select(entry => entry.Tab)];
        window.tabs = [.. tabs.Select(entry => entry.Page.Object.Stretched(22, 14, 22, 0))];
        window.tabsToggleGroup = TabRow(window.tabsToggles);
        foreach (var (tab, page) in tabs)
        {
            // A page that is turned to for the first time waits a frame or two for its pictures, as the window itself does.
            page.Object.GetOrAdd<OpacityGroup>().ShowsOncePainted = true;
            tab.OnValueChanged += _ => window.OnTabSwitched(tab);
            if (!page.Object.Name.EndsWith("Page", StringComparison.Ordinal))
                page.Object.Name = tab.Name.Replace("Page", "").Replace("Tab", "") + "Page";
        }

        return Box(Page(window.tabs).Stretched(0, 117, 0, 0), window.tabsToggleGroup.AlongTop(112));
    }

    /// <summary>The title ribbon alone.</summary>
    public static Image Ribbon(string? term, float width = 620) =>
        Surface(Surfaces.Ribbon, Outlined(term, Theme.BannerSize).Named("Title").Stretched(56, 8, 56, 26)).Named("Ribbon").Fixed(width, 124);

    /// <summary>The title of a dialog or a screen; its content may ask for it while it is being built.</summary>
    public static Label TitleOf(UIWindow window) => window.Object.FindChild("Title")!.Require<Label>();

    public static T Closes<T>(this T button, UIWindow window) where T : Button
    {
        window.closeButtons.Add(button);
        return button;
    }
}
