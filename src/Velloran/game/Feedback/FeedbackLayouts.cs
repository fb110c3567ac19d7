/*
 * Builds the rating dialog and the feedback dialog, and wires their controls to the window
 * classes. The rating row comes from Stars, which ties its toggles into a group and lights the
 * icons itself. The feedback dialog gets a live and a greyed send button, each with its own
 * handler.
 */
namespace Lumvane.Velloran;

static class FeedbackLayouts
{
    const int MostStars = 5;

    [Template("RateUsWindow")]
    static RateUsWindow RateUs() => Kit.Dialog<RateUsWindow>("rate-us/title", window => Kit.Column(
        Kit.Surface(
            Surfaces.Showcase(Theme.Magic),
            Kit.Icon("items/skeleton-03", 240).At(Anchor.Center, -235, -20),
            Kit.Icon("items/mummy-03", 240).At(Anchor.Center, 235, -20),
            CatPortrait.Icon(290).At(Anchor.Center)).Fixed(-1, 320).Wide(),
        Kit.Paragraph("rate-us/question"),
        Stars(window),
        window.confirmButton = Kit.Button("rate-us/confirm", Theme.Confirm, 420).Named("RateButton"),
        Kit.Row(window.dontAskToggles = Kit.Switch().Named("DontAskToggle"), Kit.Text("rate-us/dont-ask", Theme.LabelSize))));

    [Template("FeedbackWindow")]
    static FeedbackWindow Feedback() => Kit.Dialog<FeedbackWindow>("feedback/title", window =>
    {
        // Each term stands for a different reason why a message cannot be sent: the delay, an
        // empty text or the network.
        window.sendBlockedByDelayTemplate = "feedback/blocked/delay";
        window.sendBlockedByEmptyTemplate = "feedback/blocked/empty";
        window.sendBlockedByNetworkTemplate = "feedback/blocked/network";
        window.feedbackText = Kit.Input("feedback/message", 340, multiline: true).Named("FeedbackInput");
        window.feedbackText.OnValueChanged += window.OnFeedbackTextValueChanged;
        return Kit.Column(
            Kit.Surface(
                Surfaces.Banner(Theme.Secondary),
                Kit.Icon("items/skeleton-02", 250).At(Anchor.Left, 155, 10),
                Kit.Outlined("feedback/request").Wrapped().Stretched(300, 20, 36, 30)).Fixed(-1, 260).Wide(),
            window.feedbackText,
            window.emailText = Kit.Input("feedback/email").Named("EmailInput"),
            window.activeConfirm = SendButton(Theme.Confirm).Named("SendButton").Does(window.OnEnabledConfirmClick).Inactive(),
            window.inactiveConfirm = SendButton(Theme.Disabled).Named("GreyedSendButton").Does(window.OnDisabledConfirmClick));
    });

    /// <summary>
    /// Makes both send buttons, so that they share text and width and differ only in tone.
    /// </summary>
    static ThemedButton SendButton(Tone tone) => Kit.Button("feedback/send", tone, 420);

    // One toggle is on at a time, and it lights every star up to its own.
    static Image Stars(RateUsWindow window)
    {
        // ToList fixes one set of icons. A lazy query would build new ones at each pass, and the
        // handlers would then light images that are not in the row.
        var lights = Enumerable.Range(0, MostStars).Select(_ => Kit.Icon("icons/star", 130).At(Anchor.Center)).ToList();
        var group = new ToggleGroup();
        // Select passes the position as index, so the toggles stand in the array in star order,
        // from 0.
        window.rateToggles = [.. lights.Select(Star)];
        return Kit.Card(Kit.Row(Theme.SmallGap, window.rateToggles).With(group));

        Toggle Star(Image light, int index)
        {
            // Names count from 1 while the index counts from 0, so index 2 is Star3.
            var toggle = new Toggle().Named($"Star{index + 1}").Fixed(130, 130)
                .With(new Image { Color = Color.Clear }, new TabSound { slot = SoundSlot.UITabClick })
                .Holding(Kit.Icon("icons/star-empty", 130).At(Anchor.Center), light);
            toggle.Group = group;
            toggle.OnValueChanged += isOn =>
            {
                // The test of isOn stops a toggle that goes off from touching the lights, which
                // belong to the newly chosen one. Going from the second star to the fourth, index
                // 3 lights 0 to 3 and darkens 4.
                for (int i = 0; isOn && i < lights.Count; i++)
                    lights[i].Object.Active = i <= index;
            };
            return toggle;
        }
    }
}
