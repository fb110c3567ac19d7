/*
 * Builds the window and widget templates in code. Each hint template gives Hint a function that
 * makes its picture part, and Hint adds the title, description and OK button around it. The
 * builders assign the window's fields as they create the controls, so the window classes can fill
 * them later. The mana templates are separate widgets that share one builder.
 */
namespace Lumvane.Game.Code.InformationWindows;

/// <summary>The hint windows and the loading window.</summary>
static class InformationLayouts
{
    /// <summary>
    /// This wizard is what InformationWindow falls back to when a model brings no image.
    /// </summary>
    [Template("HintWithText")]
    static InformationWindow Text() => Hint<InformationWindow>(window => Showcase(Theme.Secondary, 260, window.picture = Kit.Icon("items/wizard", 250)));

    [Template("HintWithImage")]
    static ImageInformationWindow Picture() => Hint<ImageInformationWindow>(Portrait);

    /// <summary>
    /// Portrait must run first: it sets the inherited image fields and returns the panel that the
    /// number is laid over.
    /// </summary>
    [Template("HintWithCounter")]
    static CounterInformationWindow Counter() => Hint<CounterInformationWindow>(window =>
        Portrait(window).Holding(window.counter = Kit.Outlined(size: Theme.TitleSize).Aligned(TextAlignment.Right).AlongBottom(84, 8, 28)));

    [Template("HintWithProgressBar")]
    static ProgressInformationWindow Progress() => Hint<ProgressInformationWindow>(window =>
    {
        window.countPerTimeTemplate = "info/per-minute";
        // The box starts empty, and its height of 320 matches the mana widgets' panels.
        return Kit.Column(
            window.rootBar = Kit.Box().Fixed(-1, 320).Wide(),
            window.countPerTime = Kit.Heading().Colored(Theme.GoodText)).Wide();
    });

    [Template("BlueManaProgress")]
    static ResourceProgressWidget BlueMana() => Mana(GameResourceType.ManaBlue, Theme.BlueMana);

    [Template("PurpleManaProgress")]
    static ResourceProgressWidget PurpleMana() => Mana(GameResourceType.ManaPurple, Theme.PurpleMana);

    [Template("RedManaProgress")]
    static ResourceProgressWidget RedMana() => Mana(GameResourceType.ManaRed, Theme.RedMana);

    [Template("LoadingWindow")]
    static LoadingWindow Loading() => Kit.Window<LoadingWindow>(_ => Kit.Box(
        Kit.Icon(Surfaces.Rays, 720).Colored(Theme.Highlight).With(new SpinnerHelper { speed = 1 }),
        Kit.Icon("scenery/cauldron", 380),
        Kit.Outlined("info/loading", Theme.BannerSize).Sized(800, 90).At(Anchor.Center, 0, -300))
        .Stretched().With(new Image { Color = Color.Clear }));

    /// <summary>
    /// The picture function receives the new window, so it can set fields that only the subclass
    /// has; its result stands above the description.
    /// </summary>
    static T Hint<T>(Func<T, ISceneNode> picture) where T : InformationWindow, new() => Kit.Dialog<T>(null, window =>
    {
        window.title = Kit.TitleOf(window);
        return Kit.Column(picture(window), window.description = Kit.Paragraph(), Kit.Button("common/ok", Theme.Confirm).Closes(window));
    });

    /// <summary>
    /// The creature starts inactive and the question mark visible, which is the state that a model
    /// without animation or image leaves on show.
    /// </summary>
    static Image Portrait(ImageInformationWindow window) =>
        Showcase(Theme.Magic, 360, window.image = Kit.Icon("icons/question", 320), window.skeletonAnimated = Kit.Creature(320).Inactive());

    static Image Showcase(Tone tone, float height, params IEnumerable<ISceneNode> pictures) =>
        Kit.Surface(Surfaces.Showcase(tone), pictures).Fixed(-1, height).Wide();

    static ResourceProgressWidget Mana(GameResourceType kind, Tone tone)
    {
        var bar = Kit.Bar(tone, onCard: false, height: 52).AlongBottom(52, 24, 60);
        var bottle = Kit.Icon(GameResourcesSettings.IconOf(kind)!, 220).At(Anchor.Center, 0, 38);
        // The widget is added to the panel's own object, so the template's root carries it, with
        // the bar's caption and fill already wired in.
        return Showcase(Theme.Dusk, 320, bottle, bar).Stretched().Object
            .Add(new ResourceProgressWidget { resourceType = kind, count = bar.Caption, progressBar = bar.Fill });
    }
}
