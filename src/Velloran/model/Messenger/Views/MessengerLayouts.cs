/*
 * Builds the messenger's scene trees in code and wires their events to the views. Window joins the
 * chain list and the conversation as two pages; Conversation hands the message templates to a
 * MessagesController, and Chain is the row template of the ChainsController. Text, Sticker, Line
 * and Gifts each make a view and pass it to Cell, which fixes its size and gives it an entrance.
 * MessagesController reads those heights from the templates, so a change of height here also
 * changes the room that a row gets.
 */
namespace Lumvane.Subsystem.Model;

/// <summary>The messenger: its two pages, the row of a chain, and a cell for each kind of message.</summary>
static class MessengerLayouts
{
    const float CellWidth = 860;
    const float AvatarSize = 132;

    [Template("MessengerWindow")]
    static MessengerWindow Window() => Kit.Dialog<MessengerWindow>("messenger/title", window =>
    {
        var list = Kit.List();
        window.ChainsController = list.Object.Add(new ChainsController { Scroll = list.View, StandartChainTemplate = Template.Of(Chain) });
        window.MessagesController = Conversation();
        // The order has to match the window's page numbers: the list is page 0 and the
        // conversation page 1.
        var pages = Kit.Box(list, window.MessagesController);
        window.ScrollSnap = new FixedPages { Content = pages }.Named("Pages").With(new Mask()).Holding(pages);
        var back = Kit.RoundButton(Glyphs.Left, Theme.Secondary, 92).Named("BackButton").Does(window.HandleBackClick);
        return Kit.Box(window.ScrollSnap.Stretched(), back.Holding(Count(new DialogChainsBadge())).At(Anchor.TopLeft, -20, 98));
    }, Theme.WideDialogWidth, height: 1450, crest: "icons/bell");

    static MessagesController Conversation()
    {
        var messages = new MessagesController
        {
            Scroll = new ScrollView(),
            RecycleScroller = new RecycleScroller { spacing = Theme.SmallGap, padding = 14 },
            LeftTextTemplate = Template.Of(LeftText),
            RightTextTemplate = Template.Of(RightText),
            LeftStickerTemplate = Template.Of(LeftSticker),
            RightStickerTemplate = Template.Of(RightSticker),
            GiftMessageTemplate = Template.Of(Gifts),
            TechMessageTemplate = Template.Of(Line),
        };
        // A click asks for the next message; TryShowNewMessage ignores it while a gift waits or
        // nothing is unread.
        var tap = new Button().Does(messages.HandleClick);
        return messages.Named("Conversation")
            .With(new Image { Sprite = Surfaces.Well }, new Mask(), messages.Scroll, messages.RecycleScroller, tap);
    }

    static StandartChainView Chain()
    {
        // The icon is 14 smaller than its medallion, 118 in 132. The badge counts nothing until
        // SetData gives it a chain.
        var view = new StandartChainView { Avatar = Kit.Icon(null, AvatarSize - 14), Badge = new DialogChainBadge() };
        var card = Kit.Surface(
            Surfaces.Card(Theme.Card),
            Portrait(view.Avatar).Holding(Count(view.Badge)).At(Anchor.Left, 92, 4),
            view.Name = Kit.Text(size: Theme.ButtonSize).Aligned(TextAlignment.Left).Stretched(186, 18, 90, 104),
            view.Text = Kit.Hint().Aligned(TextAlignment.TopLeft).Stretched(186, 80, 90, 20),
            Kit.Icon(Glyphs.Right, 48).At(Anchor.Right, -50, 4));
        Kit.Pressable(card.Stretched()).Does(view.HandleOnClick);
        view.Animator = Entrance(view.Object);
        return view.Fixed(CellWidth, 180).Wide().Holding(card);
    }

    static TextMessageView LeftText() => Text(Anchor.Left, Theme.Dusk);

    static TextMessageView RightText() => Text(Anchor.Right, Theme.Secondary);

    static StickerMessageView LeftSticker() => Sticker(Anchor.Left);

    static StickerMessageView RightSticker() => Sticker(Anchor.Right);

    /// <summary>
    /// Both sides share this layout: side picks the edge that portrait and bubble keep to, and tone
    /// the look of the bubble. The row takes 186 whatever the length of the text.
    /// </summary>
    static TextMessageView Text(Vector2 side, Tone tone)
    {
        var view = new TextMessageView { Avatar = Kit.Icon(null, AvatarSize - 14) };
        var bubble = Kit.Surface(
            Surfaces.Slab(tone, 32, gloss: false),
            view.Name = Kit.Outlined(size: Theme.LabelSize).Colored(Theme.Highlight).Aligned(TextAlignment.Left).AlongTop(42, 12, 26),
            view.Text = Kit.Paragraph().Aligned(TextAlignment.TopLeft).Stretched(26, 54, 26, 20));
        return Cell(view, 186, Portrait(view.Avatar).At(side, Inward(side, 74)), bubble.Sized(610, 170).At(side, Inward(side, 462)));
    }

    static StickerMessageView Sticker(Vector2 side)
    {
        var view = new StickerMessageView { Image = Kit.Icon(null, 230) };
        return Cell(view, 236, view.Image.At(side, Inward(side, 270)));
    }

    static TechMessageView Line()
    {
        var view = new TechMessageView { Text = Kit.Text(size: Theme.LabelSize).Colored(Theme.SoftText) };
        return Cell(view, 60, Kit.Surface(Surfaces.Pill(Theme.Card), view.Text.Stretched(24, 0, 24, 2)).Sized(480, 50));
    }

    static GiftMessageView Gifts()
    {
        // The row of gifts starts empty; GiftMessageView.Init puts one Gift tile in it for each
        // gift of the message.
        var view = new GiftMessageView { ItemTemplate = Template.Of(Gift), GiftsContainer = Kit.Row(28).AlongTop(190, 84) };
        // With none allowed, the player can take a choice back, which is why receiving also checks
        // that a toggle is on.
        view.ToggleGroup = view.GiftsContainer.Add(new ToggleGroup { AllowsNone = true });
        return Cell(view, 430, Kit.Surface(
            Surfaces.Banner(Theme.Magic, 0.5f),
            Kit.Outlined("messenger/choose-gift", Theme.ButtonSize).AlongTop(60, 16, 30),
            view.GiftsContainer,
            Kit.Button("common/claim", Theme.Confirm).Named("ReceiveButton").Does(view.HandleOnReciveClick).At(Anchor.Bottom, 0, 80))
            .Stretched(40, 6, 40, 6));
    }

    static GiftItemView Gift()
    {
        var view = new GiftItemView { Toggle = new Toggle(), ModelContainer = ExchangeLayouts.Tile(150, onColor: true) };
        // Starts hidden, and OnToggleChanged shows it only while the toggle is on.
        view.Selection = Kit.DoneMark(60).At(Anchor.TopRight, -8, -8).Inactive();
        view.Toggle.OnValueChanged += view.OnToggleChanged;
        view.ModelContainer.Holding(view.Selection).With(view.Toggle, view);
        return view;
    }

    static T Cell<T>(T view, float height, params IEnumerable<ISceneNode?> children) where T : BaseMessageView
    {
        // Only the body scales; the cell around it keeps the fixed size that the scroller lays
        // out.
        var body = Kit.Box(children).Stretched();
        view.Animator = Entrance(body);
        return view.Fixed(CellWidth, height).Wide().Holding(body);
    }

    /// <summary>
    /// Grows the target from 0.7 to full size with a slight overshoot; ChainsController.Show and
    /// CellViewVisibilityChanged play it.
    /// </summary>
    static TweenAnimator Entrance(SceneObject target) =>
        target.Add(new TweenAnimator().Scale(target, 0.7f, 1, Theme.ShowSeconds, Ease.OutBack));

    static Image Portrait(Image avatar) => Kit.Surface(Surfaces.Medallion(Theme.Experience), avatar).Sized(AvatarSize);

    /// <summary>
    /// Turns a distance from the edge into a signed offset: 74 stays 74 on the left and becomes -74
    /// on the right.
    /// </summary>
    static float Inward(Vector2 side, float distance) => side == Anchor.Left ? distance : -distance;

    /// <summary>
    /// The badge draws with the dot's icon and caption, so it needs both references as well as the
    /// dot itself inside it.
    /// </summary>
    static DialogsBadge Count(DialogsBadge badge)
    {
        var dot = Kit.Badge();
        (badge.BackImage, badge.Text) = (dot.Icon, dot.Caption);
        return badge.Stretched().Holding(dot);
    }

    /// <summary>Only the window turns these pages: there is no conversation to drag to until a chain is chosen.</summary>
    sealed class FixedPages : PagedScrollView
    {
        /// <summary>
        /// This and the overrides below leave out the base call, so drags and the wheel do nothing,
        /// while GoToPage still turns the page.
        /// </summary>
        public override void OnDragBegin(PointerEvent pointer)
        {
        }

        public override void OnDrag(PointerEvent pointer)
        {
        }

        public override void OnDragEnd(PointerEvent pointer)
        {
        }

        public override void OnWheel(PointerEvent pointer)
        {
        }
    }
}
