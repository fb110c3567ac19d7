/*
 * Builds the offline mana window in code: a card for each entry of ManaKinds.All, the advert
 * buttons, and the button that closes it. Window makes the cards first, because the advert buttons
 * need the marker of each card, keyed by mana type. It then hands the same bottle views to the
 * window and to its refill layout. Which bottles and buttons are on show is settled later, when
 * OfflineManaRefillLayout gets its model.
 */
namespace Lumvane.Velloran.Brewing;

/// <summary>The greeting of a returning player.</summary>
static class OfflineManaLayouts
{
    const float CardWidth = 250;
    const float CardHeight = 330;

    [Template("OfflineManaWindow")]
    static OfflineManaWindow Window() => Kit.Dialog<OfflineManaWindow>("mana/offline/title", window =>
    {
        var away = Kit.Timer(230, Theme.NameSize);
        window.timeCounter = away.Caption;
        var cards = ManaKinds.All.Select(kind => Card(kind.Type, kind.Tone, kind.Icon)).ToList();
        window.bottles = [.. cards.Select(card => card.View)];

        // The list is a new one, but it holds the same view objects as the window, so switching a
        // bottle here switches the card the player sees.
        var layout = new OfflineManaRefillLayout { manaBottles = [.. window.bottles] };
        // Each button gets one mana type, which the layout reads back as the button's first key.
        // It is as wide as a card and the rows share a gap, so keep both widths on CardWidth.
        layout.separateRefillButtons = [.. cards.Select(card => AdsButton(CardWidth, 80, (card.View.manaType, card.Marker)))];
        layout.nonSeparateRefillButton = AdsButton(620, Theme.ButtonHeight, [.. cards.Select(card => (card.View.manaType, card.Marker))]);
        layout.separateRefillPanel = Kit.Row(Theme.SmallGap, layout.separateRefillButtons.Select(button => button.Object)).Named("SeparateRefillPanel");
        layout.nonSeparateRefillPanel = Kit.Box(layout.nonSeparateRefillButton.Object).Named("NonSeparateRefillPanel").Sized(620, Theme.ButtonHeight);
        // Both panels sit at the centre of one box, so they would cover each other if the layout
        // ever left the two active.
        layout.refillPanel = Kit.Box(layout.separateRefillPanel.At(Anchor.Center), layout.nonSeparateRefillPanel.At(Anchor.Center))
            .Named("RefillPanel").Fixed(-1, Theme.ButtonHeight + 10).Wide();
        window.manaRefillLayout = layout;

        window.summary = Kit.Paragraph("mana/offline/text");
        return Kit.Column(
            window.summary,
            away,
            Kit.Row(Theme.SmallGap, cards.Select(card => card.View.Object)).Named("Bottles").Fixed(-1, CardHeight).Wide(),
            Kit.Box(layout.refillPanel).With(layout).Named("ManaRefillLayout").Fixed(-1, Theme.ButtonHeight + 10).Wide(),
            Kit.Button("mana/offline/continue", Theme.Secondary, 420).Named(OfflineManaWindow.CloseButtonName).Closes(window));
    }, closable: false);

    static (OfflineManaBottleView View, SceneObject Marker) Card(GameResourceType type, Tone tone, string icon)
    {
        var bar = Kit.Bar(tone).Fixed(CardWidth - 40, Theme.BarHeight);
        var added = Kit.Outlined(size: Theme.ButtonSize).Colored(Theme.Highlight);
        var bubbles = ManaKinds.Bubbles(44);
        // Starts hidden and is returned beside the view, because the advert buttons, not the view,
        // hold it.
        var marker = Kit.DoneMark(64).Floating().At(Anchor.TopRight, -20, -20).Inactive();
        var view = new OfflineManaBottleView { manaType = type, progressBar = bar.Fill, currentManaCounter = bar.Caption, addedManaCounter = added, bubbles = bubbles };
        Kit.Surface(
            Surfaces.Showcase(tone),
            Kit.Icon(icon, 170).At(Anchor.Top, 0, -104),
            bubbles.At(Anchor.Top, 0, -40),
            added.Sized(CardWidth, 56).At(Anchor.Bottom, 0, 94),
            bar.At(Anchor.Bottom, 0, 38),
            marker).Named($"{type}Bottle").Fixed(CardWidth, CardHeight).With(view);
        return (view, marker);
    }

    /// <summary>An advert button with its open look, which takes the clicks, and its spent look, which takes none.</summary>
    static OfflineAdsButton AdsButton(float width, float height, params (GameResourceType Type, SceneObject Marker)[] kinds)
    {
        // The two looks have the same size and place, so swapping them moves nothing. The spent
        // one starts inactive.
        var available = Kit.Button(null, Theme.Confirm, width, height, "icons/video").Named("AdsButton");
        var unavailable = Kit.Button(null, Theme.Confirm, width, height, "icons/video").Named("AdsButtonSpent").Inactive();
        unavailable.Interactable = false;
        // ToDictionary throws when a type comes twice, so each kind passed in must be distinct.
        var button = new OfflineAdsButton
        {
            manaTypes = kinds.ToDictionary(kind => kind.Type, kind => kind.Marker),
            availableState = available.Object,
            availableText = available.Caption,
            availableAdsImage = available.Icon,
            availableCounter = Counter(available),
            unavailableState = unavailable.Object,
            unavailableText = unavailable.Caption,
            unavailableAdsImage = unavailable.Icon,
            unavailableCounter = Counter(unavailable),
        };
        // Wired after the button is made, since the handler is its own method.
        available.Does(button.OnAdsButtonClick);
        // Adding the button to this box ties it to the scene; Window then places it through its
        // Object.
        Kit.Box(available.At(Anchor.Center), unavailable.At(Anchor.Center)).Named("OfflineAdsButton").Fixed(width, height).Add(button);
        return button;
    }

    static Label Counter(ThemedButton button) => button.Tally();
}
