/*
 * Builds the quests window in code: a chapter banner, a card for each small quest slot, an ending
 * card that starts hidden, and the button that opens the window. Each builder creates a view,
 * stores the elements it makes in that view's fields, and wires presses to the view's own methods,
 * so texts and pictures left empty here are reached through those fields. Window calls Chapter
 * before TheEnd, because the ending is written into the chapter view and its celebration.
 * QuestInitializer then refreshes the quests whenever the window is enabled.
 */
namespace Lumvane.Game.Code.TXQuests;

/// <summary>The quests window and the button that opens it.</summary>
static class QuestLineLayouts
{
    /// <summary>
    /// With four slots, the banner and cards take 310 + 4 × 208 = 1142 of the window's 1450 height
    /// before any gaps, so a taller panel soon runs out of room.
    /// </summary>
    const float BannerHeight = 310;
    const float SlotHeight = 208;

    /// <summary>Named as the tutorials look for it.</summary>
    public static HUDElement NavButton() => Kit.Hud(
        HUDType.MainBottomPanel,
        Kit.NavButton("quest-line/title", "icons/quests").Named("QuestsButton").Opens(QuestWindowType.QuestsWindow).Badged(new QuestsHUDAlert()),
        slideY: -160);

    /// <summary>
    /// The name given at the end must stay that of QuestWindowType.QuestsWindow: QuestManager
    /// compares it when a window opens to recheck quests about owned items.
    /// </summary>
    [Template("QuestsWindow")]
    static QuestsWindow Window() => Kit.Dialog<QuestsWindow>("quest-line/title", window =>
    {
        // Kept in a local because TheEnd needs this same view further down.
        var chapter = Chapter();
        // The number of cards is fixed at the maximum, whatever the chapter holds. Each index is
        // also the quest's position in the chapter's list, so the order here must follow that
        // list.
        var panels = Kit.Column(26, [chapter, .. Enumerable.Range(0, MainQuest.MaxSmallQuests).Select(Slot)]).Stretched();

        // The window's class has tabs, but the quest line needs only one, which is never seen.
        var onlyTab = new Toggle().Inactive().Badged(new QuestsTabAlert());
        (window.tabsToggles, window.tabs) = ([onlyTab], [panels.Named("QuestsPage")]);
        // Toggle and page sit at the same position in their one-element arrays. The handler
        // ignores the new value and passes the toggle itself.
        onlyTab.OnValueChanged += _ => window.OnTabSwitched(onlyTab);
        // Comes after Chapter, which must already have set the celebration that TheEnd fills in.
        var end = TheEnd(chapter);
        // The initializer sits on the window's content, so showing the window again announces the
        // current states without rebuilding anything.
        return Kit.Box(panels, end, onlyTab).With(new QuestInitializer());
    }, Theme.WideDialogWidth, height: 1450, crest: "items/skeleton-02").Named(nameof(QuestWindowType.QuestsWindow));

    /// <summary>
    /// The view is created first and its fields are assigned inside the Holding arguments, so the
    /// tree and the view share the same elements.
    /// </summary>
    static MainQuestView Chapter()
    {
        var view = new MainQuestView { generalProgressTerm = "quest-line/chapter", hintTerm = "quest-line/story" };
        // The marks are stored as a finished collection, one for each possible quest and all
        // hidden. A lazy sequence would make new marks at each pass, and the view would switch
        // ones that are not in the tree.
        view.checkMarks = [.. Enumerable.Range(0, MainQuest.MaxSmallQuests).Select(_ => Kit.DoneMark(58).Inactive())];
        // This sequence is lazy: the sockets come into being as Row goes through it. Going through
        // it again would wrap the same marks in second sockets.
        var sockets = view.checkMarks.Select(mark => Kit.Surface(Surfaces.BarTrack(Theme.Track), mark).Fixed(62, 62));
        // The row of marks and the claim button are docked to nearly the same bottom left spot, at
        // 258, 28 and 258, 22, so they overlap if both are shown.
        return view.Named("Chapter").Fixed(-1, BannerHeight).Wide().Holding(
            Kit.Surface(Surfaces.Banner(Theme.Dusk, 0.86f)).Stretched(),
            Kit.Surface(Surfaces.Pill(Theme.Card)).Sized(180).At(Anchor.Left, 116, 26),
            CatPortrait.Icon(270).At(Anchor.Left, 128, -12),
            view.generalProgress = Kit.Outlined(size: Theme.LabelSize).Colored(Theme.Highlight).Aligned(TextAlignment.Left)
                .Sized(370, 44).Docked(Anchor.TopLeft, 256, -22),
            view.goalText = Kit.Outlined(size: 50).Wrapped().Aligned(TextAlignment.Left).Sized(380, 132).Docked(Anchor.TopLeft, 256, -64),
            view.progressGO = Kit.Row(22, sockets).Aligned(Anchor.Left).Sized(370, 70).Docked(Anchor.BottomLeft, 258, 28),
            view.claimBtnGO = Kit.Button("common/claim", Theme.Gold, 340, 84).Named("ClaimChapterButton").Does(view.Claim)
                .Docked(Anchor.BottomLeft, 258, 22),
            Kit.Pressable(view.rewardIcon = Kit.Icon(null, 210)).Named("ChapterReward").Does(view.ShowReward).At(Anchor.Right, -122, 22),
            Kit.Pressable(Kit.Tag(Theme.Magic, 180, "quest-line/reward")).Named("ChapterRewardTag").Does(view.ShowReward)
                .At(Anchor.BottomRight, -122, 46),
            Kit.InfoButton(56).Does(view.OpenInfo).At(Anchor.TopLeft, 196, -52),
            view.celebration = Celebration());
    }

    /// <summary>Covers the banner for a few seconds after the chapter's claim.</summary>
    static ChapterCelebration Celebration()
    {
        // The parts are made before the card and the animators, which place and animate these very
        // objects.
        var view = new ChapterCelebration
        {
            panel = new OpacityGroup(),
            title = Kit.Outlined(size: Theme.BannerSize).Colored(Theme.Highlight).Aligned(TextAlignment.Left),
            prize = Kit.Icon(null, 230),
            prizeText = Kit.Outlined(size: Theme.NameSize).Wrapped().Aligned(TextAlignment.Left),
            openedIcons = [.. Enumerable.Range(0, 4).Select(_ => Kit.Icon(null, 76))],
            confetti = CauldronEffects.Confetti(),
            titleTerm = "quest-line/chapter-done",
            gigaTerm = "quest-line/giga-unlocked",
            itemTerm = "quest-line/reward-waits",
            againTerm = "quest-line/reward-waits-again",
        };
        // The caption of 170 and four icons of 76 make 474, leaving 86 of the row's 560 for gaps.
        // A fifth icon would leave only 10.
        view.openedRow = Kit.Row(
            10, [Kit.Outlined("quest-line/now-open", Theme.LabelSize).Colored(Theme.CreamText).Sized(170, 40), .. view.openedIcons])
            .Aligned(Anchor.Left).Sized(560, 80).Docked(Anchor.BottomLeft, 40, 22);
        // The whole card is one press target that skips the celebration. Rays, halo and prize
        // share the point -150, 10 and have to be moved together.
        var card = Kit.Pressable(Kit.Surface(
            Surfaces.Banner(Theme.Frame, 0.86f),
            Kit.Rays(Theme.Highlight.WithAlpha(0.55f), 520).At(Anchor.Right, -150, 10),
            Kit.Halo(Theme.Claimable.Top, 330).At(Anchor.Right, -150, 10),
            view.prize.At(Anchor.Right, -150, 10),
            view.title.Sized(540, 70).Docked(Anchor.TopLeft, 40, -26),
            view.prizeText.Sized(540, 96).Docked(Anchor.TopLeft, 40, -98),
            view.openedRow).Stretched()).Named("ChapterCelebration").Does(view.Skip);
        // The panel's fade carries everything inside it, while the prize grows from 0.3 with a
        // slight overshoot and the title pulses 0.1 seconds in.
        view.entrance = new TweenAnimator()
            .Fade(view.panel, 0, 1, Theme.ShowSeconds)
            .Scale(view.prize.Object, 0.3f, 1, 0.5f, Ease.OutBack)
            .Pulse(view.title.Object, 1.12f, 0.4f, at: 0.1f);
        view.exit = new TweenAnimator().Fade(view.panel, 1, 0, 0.4f);
        // Only the inner panel starts inactive. The view and both animators sit on the outer
        // object, which stays active while the panel is hidden.
        return view.Stretched().Holding(
            view.panel.Stretched().Holding(card, view.confetti.At(Anchor.Center, 0, 0)).Inactive())
            .With(view.entrance, view.exit);
    }

    static SimpleQuestView Slot(int index)
    {
        // The first sprite is the one the background starts with below, so the order of the two
        // matters.
        var view = new SimpleQuestView
        {
            questIndex = index,
            hintTerm = "quest-line/hint",
            bgSprites = [Surfaces.Card(Theme.Card), Surfaces.Card(Theme.Claimable)],
        };
        var bar = Kit.Bar(Theme.Secondary);
        (view.progressBar, view.progressText) = (bar.Fill, bar.Caption);
        // Made ahead of the card because the view keeps it twice: as the button, and as the placed
        // element in claimBtnGO.
        view.claimBtn = Kit.Button("common/claim", Theme.Confirm, 184, 96).Named($"ClaimQuestButton{index}").Does(view.Claim);
        // The claimed veil follows the claim button so that it lies over it, and the info button
        // comes last to stay above the veil.
        view.card = Kit.Surface(
            Surfaces.Card(Theme.Card),
            view.bg = Kit.Surface(view.bgSprites[0]).Stretched(),
            Kit.Well(160, view.goalIcon = Kit.Icon(null, 148)).At(Anchor.Left, 100, 5),
            view.goalText = Kit.Text(size: 30).Wrapped().Aligned(TextAlignment.Left).Sized(330, 96).Docked(Anchor.TopLeft, 200, -16),
            bar.Sized(316, Theme.BarHeight).Docked(Anchor.BottomLeft, 202, 42),
            Kit.Pressable(Kit.Well(116, view.rewardIcon = Kit.Icon(null, 106))).Named($"QuestReward{index}").Does(view.ShowReward)
                .At(Anchor.Right, -278, 5),
            view.claimBtnGO = view.claimBtn.At(Anchor.Right, -112, 5),
            view.checkMark = ClaimedVeil(out view.claimedTick),
            Kit.InfoButton(50).Does(view.OpenInfo).At(Anchor.TopLeft, 166, -34)).Stretched();
        return view.Named($"Quest{index}").Fixed(-1, SlotHeight).Wide().Holding(view.card);
    }

    /// <summary>
    /// The tick is handed out separately so the view can reach it apart from the veil. The veil's
    /// tint is partly transparent, which leaves the card visible beneath.
    /// </summary>
    static Image ClaimedVeil(out SceneObject tick) => Kit.Surface(
            Surfaces.Card(Theme.Spent),
            (tick = Kit.DoneMark(80).Object).At(Anchor.Right, -112, 28),
            Kit.Text("quest-line/claimed", Theme.LabelSize).Colored(Theme.GoodText).Sized(190, 40).At(Anchor.Right, -112, -44))
        .Colored(Theme.Light.WithAlpha(0.62f)).Named("Claimed").Stretched().Inactive();

    /// <summary>The card of the finished tale, which the last chapter's claim brings in, and which stays in the window from then on.</summary>
    static Image TheEnd(MainQuestView chapter)
    {
        // This group holds the contents but not the card's backdrop, so the ending's fade leaves
        // the backdrop at full strength.
        var group = new OpacityGroup();
        var giga = Kit.Icon("items/skeleton-giga", 560);
        var title = Kit.Outlined("quest-line/the-end", Theme.TitleSize);
        var confetti = CauldronEffects.Confetti();
        // Building the card also sets lastChapterDone and lastChapterGiga on the chapter, and the
        // animation below needs the first of them.
        var card = Kit.Surface(
            Surfaces.Banner(Theme.Dusk, 0.5f),
            group.Stretched().Holding(
                Kit.Rays(Theme.Highlight.WithAlpha(0.5f), 820).At(Anchor.Center, 0, 150),
                giga.At(Anchor.Center, 0, 190),
                CatPortrait.Icon(280).At(Anchor.Center, -260, 20),
                LevelLayouts.Dressed(Kit.Icon("scenery/cauldron", 280)).At(Anchor.Center, 260, 20),
                chapter.lastChapterDone = Kit.Outlined(size: Theme.BannerSize).Colored(Theme.Highlight).AlongTop(80, 60, 40),
                title.AlongBottom(100, 370, 40),
                chapter.lastChapterGiga = Kit.Outlined(size: Theme.NameSize).Colored(Theme.Highlight).Wrapped().AlongBottom(64, 300, 40),
                Kit.Paragraph("quest-line/farewell").Colored(Theme.CreamText).AlongBottom(220, 90, 70),
                confetti.At(Anchor.Center, 0, 300))).Named("TheEnd").Stretched(-8, -8, -8, -10).Inactive();
        (chapter.allQuestDoneLabel, chapter.lastChapterPicture) = (card.Object, giga);
        chapter.celebration.endingConfetti = confetti;
        // The pulses are staggered, the chapter's line at 0.2 and the closing title at 0.6, so
        // they draw the eye one after the other.
        chapter.celebration.ending = new TweenAnimator()
            .Fade(group, 0, 1, Theme.ShowSeconds * 2)
            .Scale(giga.Object, 0.3f, 1, 0.7f, Ease.OutBack)
            .Pulse(chapter.lastChapterDone.Object, 1.12f, 0.4f, at: 0.2f)
            .Pulse(title.Object, 1.12f, 0.5f, at: 0.6f);
        return card.With(chapter.celebration.ending);
    }
}
