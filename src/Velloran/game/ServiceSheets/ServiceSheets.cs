/*
 * Builds each prompt or advert as a ServiceSheet on its own canvas and returns a task for the
 * player's answer. Ask and ShowAdvert both get an empty sheet from NewSheet, wire their buttons to
 * its Close, and pass it with its content to Present. The task ends when the sheet is closed or
 * destroyed.
 */
namespace Lumvane.Velloran;

/// <summary>The sheets and the advert that a phone would lay over the game, shown inside its window instead.</summary>
public sealed class ServiceSheets : IServicePresenter
{
    public const string RootName = "ServiceSheet";

    public Task<bool?> Ask(ServicePrompt prompt)
    {
        // The topic becomes part of the text keys, so AdsConsent reads sheet/consent/title and its
        // siblings. Any prompt not named here is shown as the notifications one.
        var (topic, icon) = prompt switch
        {
            ServicePrompt.AdsConsent => ("consent", "icons/quests"),
            ServicePrompt.StoreReview => ("review", "icons/star"),
            _ => ("notifications", "items/cat"),
        };

        var sheet = NewSheet(Theme.Dimmer);
        var card = Kit.Surface(
            Surfaces.Slab(Theme.Card, 44, gloss: false),
            Kit.Row(
                Kit.Icon(icon, 190),
                Kit.Column(
                    Theme.SmallGap,
                    Kit.Heading($"sheet/{topic}/title").Aligned(TextAlignment.Left),
                    Kit.Paragraph($"sheet/{topic}/text").Aligned(TextAlignment.Left)).Wide()).Wide(),
            Kit.Row(
                Kit.Button($"sheet/{topic}/no", Theme.Secondary, 400).Named("Refuse").Does(() => sheet.Close(false)),
                Kit.Button($"sheet/{topic}/yes", Theme.Confirm, 400).Named("Agree").Does(() => sheet.Close(true))));
        card.With(new ColumnLayout { Spacing = 40, Padding = 48 }).Sized(960, 0).Hugging(width: false).Docked(Anchor.Bottom, 0, 260);
        // The back key counts as a refusal and gives false, while null is left for a sheet
        // destroyed unanswered.
        sheet.back = () => sheet.Close(false);
        return Present(sheet, card);
    }

    /// <summary>
    /// The result is true once the countdown has run out and the player claims or closes, and false
    /// when the advert is closed earlier. No back action is set, so the back key does nothing here.
    /// </summary>
    public Task<bool> ShowAdvert(float seconds, Action onClicked)
    {
        var sheet = NewSheet(Theme.Night);
        var bar = Kit.Bar(Theme.Gold, onCard: false, height: 56);
        var poster = Kit.Surface(
            Surfaces.Banner(Theme.Magic, burstAt: 0.5f),
            Kit.Outlined("advert/title", Theme.TitleSize).Colored(Theme.Highlight).Wrapped().AlongTop(190, 60, 50),
            Kit.Icon("items/skeleton-giga", 640).At(Anchor.Center, 0, 20).As(out var star),
            Kit.Outlined("advert/text", Theme.ButtonSize).Wrapped().AlongBottom(220, 50, 50));
        poster.With(new TweenAnimator().Pulse(star, 1.06f, 1.2f).Looping().PlayingAtOnce());
        // Its active state also records that the advert was watched to the end, which the close
        // button reads for its answer.
        var claim = Kit.Button("common/claim", Theme.Confirm, 480, 120).Named("Claim").Inactive().Does(() => sheet.Close(true));
        var shown = Present(sheet, Kit.Picture(
            Kit.Tag(Theme.Dusk, 240, "advert/label", Theme.LabelSize).AtPixel(190, 110),
            Kit.CloseButton().Named("CloseAdvert").AtPixel(980, 110).Does(() => sheet.Close(claim.Object.Active)),
            Kit.Pressable(poster.Sized(940, 1240).AtPixel(540, 850)).Does(onClicked),
            Kit.Surface(Surfaces.Trough, bar.Stretched()).Sized(760, 56).AtPixel(540, 1650).As(out var countdown),
            claim.AtPixel(540, 1650)));
        sheet.StartRoutine(CountDown());
        return Watched();

        // A null answer, from a sheet destroyed unanswered, becomes false here.
        async Task<bool> Watched() => await shown == true;

        IEnumerator<Wait> CountDown()
        {
            // Counts in unscaled time, one step a frame. With 5 seconds in all and 1.25 left, the
            // bar is 0.75 full and the caption says 2. At zero seconds or less the loop is skipped
            // and the claim button replaces the bar at once.
            for (float left = seconds; left > 0; left -= Clock.UnscaledDelta)
            {
                bar.Fill.FillAmount = 1 - left / seconds;
                bar.Caption.Text = "advert/countdown".GetLocalizedFormat((int)MathF.Ceiling(left));
                yield return Wait.Frame;
            }

            (countdown.Object.Active, claim.Object.Active) = (false, true);
        }
    }

    /// <summary>
    /// The InputShield has to be there before the ServiceSheet is added, because the sheet requires
    /// it as soon as it is created.
    /// </summary>
    static ServiceSheet NewSheet(Color backdrop) =>
        Kit.RootCanvas(RootName, SortingLayers.Overlay, order: 100).With(new Image { Color = backdrop }, new InputShield()).Object.Add<ServiceSheet>();

    static Task<bool?> Present(ServiceSheet sheet, ISceneNode content)
    {
        Scenes.Keep(sheet.Holding(content));
        return sheet.Answer;
    }
}
