/*
 * Plays through chapter ends to check when the player is asked for stars, what a high or low
 * rating leads to, and whether the asking stops. AsksAfter opens a chapter by force and leaves the
 * rating window open when it appears, so that Rate or CloseWindow can answer it. ClaimByPointer
 * instead goes through the quest window as a player would. The feedback form is posted to a real
 * loopback listener, where Serve takes one request and replies with a chosen status.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Lumvane.Velloran.Tests;

public sealed class RateUsTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start();

    RateUsSettings Settings => game.Get<AssetsManager>().GetModuleSettings<RateUsSettings>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALowRatingLeadsToAFormThatReachesTheServer()
    {
        // Port 0 lets the system choose a free port, so the form's address can be built only after
        // Start.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var form = game.Get<AssetsManager>().GetModuleSettings<FeedbackSettings>();
        form.formURL = $"http://{server.LocalEndpoint}/";

        // FindIndex counts from zero and chapter numbers from one, hence the added 1.
        game.ReachChapter(game.Quests.allQuests.FindIndex(chapter => chapter.Name == Settings.triggerChapters[0].chapterId) + 1);
        game.Click("QuestsButton");
        game.UntilWindow<QuestsWindow>();
        for (int i = 0; i < game.Quests.CurrentMainQuest.smallQuests.Count; i++)
        {
            game.FinishQuest(i);
            game.Click($"ClaimQuestButton{i}");
        }

        game.Click("ClaimChapterButton");
        // A rating equal to the threshold still counts as low and opens the form. It takes one
        // star more to reach the store, as the next test does.
        Rate(Settings.positiveRateThreshold);
        var window = game.UntilWindow<FeedbackWindow>();
        // Text made only of spaces counts as empty.
        game.Type(window.feedbackText, "  ");
        AssertRefused("feedback/blocked/empty");

        game.Type(window.feedbackText, "More cats & hats");
        game.Type(window.emailText, "a@b.example");
        // A server error must leave the window open with its text, since the second Send posts the
        // same words without typing them again.
        Send("500 Internal Server Error");
        AssertToast("feedback/blocked/network");
        Assert.Same(window, game.TopWindow);

        // The body is form-encoded: "@" becomes %40, a space becomes "+" and "&" becomes %26. The
        // feedback field comes last, so the request ends in "hats", which is the mark Serve reads
        // up to.
        Assert.EndsWith($"\r\n\r\n{form.emailField}=a%40b.example&{form.feedbackField}=More+cats+%26+hats", Send("200 OK"));
        Assert.Null(game.TopWindow);

        // The delay between two messages has to outlast a relaunch. 60 seconds of it are left
        // here, so the form refuses now and accepts after the clock has advanced by those 60.
        game.Relaunch(TimeSpan.FromSeconds(form.sendDelayInSeconds - 60));
        game.Windows.CloseAllWindows(false);
        game.Get<RateUsManager>().Rate(1);
        game.Type(game.UntilWindow<FeedbackWindow>().feedbackText, "Again");
        AssertRefused("feedback/blocked/delay");
        game.Time.Advance(TimeSpan.FromSeconds(60));
        game.Step(2);
        Assert.True(game.UntilWindow<FeedbackWindow>().activeConfirm.Active);

        string Send(string status)
        {
            // Serve runs as a task of its own because this thread has to keep stepping frames
            // until the reply has been handled.
            var request = Task.Run(() => Serve(server, "hats", status));
            game.Click("SendButton");

            // Sockets take real time, so each frame gives them a moment.
            var feedback = game.Get<FeedbackManager>();
            // An accepted message closes the window, while a failed one leaves it open and lifts
            // the block on sending. Either one ends the wait.
            game.Until(() => SpinWait.SpinUntil(() => game.TopWindow != window || !feedback.IsSendingBlocked, 20));
            game.Settle();
            return game.Await(request);
        }
    }

    [Theory]
    [InlineData("reviewed", false)]
    [InlineData("dont-ask", false)]
    [InlineData("store-down", true)]
    [InlineData("closed", true)]
    public void OnlyAReviewOrTheSwitchEndsTheAsking(string answer, bool asksAgain)
    {
        var player = ScriptedPresenter.Install();
        ((StandIn)OutsideServices.Current.Review).Fails = answer == "store-down";
        // The first chapter is not a trigger, so nothing is asked. The next call leaves the rating
        // window open for the answers below.
        Assert.False(AsksAfter(game.Quests.allQuests[0].Name));
        Assert.True(AsksAfter(Settings.triggerChapters[0].chapterId));

        if (answer == "dont-ask")
            game.Click("DontAskToggle");

        if (answer is "reviewed" or "store-down")
            Rate(Settings.positiveRateThreshold + 1);
        else
            game.CloseWindow();

        // With the store down the player gives the same high rating, but no store prompt is
        // presented, and so the asking goes on.
        Assert.Equal(answer == "reviewed", player.Asked.Contains(ServicePrompt.StoreReview));
        Assert.Equal(asksAgain, AsksAfter(Settings.triggerChapters[1].chapterId));
        // The decision has to be stored, not just remembered: after a relaunch the same chapter
        // gives the same result.
        game.Relaunch();
        Assert.Equal(asksAgain, AsksAfter(Settings.triggerChapters[1].chapterId));
    }

    /// <summary>
    /// The stars are asked for once a chapter's end has been seen: after the middle chapter's celebration, and after the player has
    /// closed the card of the last one, which says that chapter is complete and stays until then.
    /// </summary>
    [Fact]
    public void TheAskingWaitsForTheChapterEndToBeSeen()
    {
        var chapters = Settings.triggerChapters.Select(chapter => game.Quests.allQuests.FindIndex(quest => quest.Name == chapter.chapterId) + 1);
        // Makes sure that the last chapter is among the triggers; otherwise the branch for it
        // below would never run and the test would pass without checking it.
        Assert.Contains(game.Quests.allQuests.Count, chapters);
        foreach (int number in chapters)
        {
            game.ReachChapter(number);
            var window = ClaimByPointer();
            var banner = window.Object.FindBelow<MainQuestView>()!;
            bool last = number == game.Quests.allQuests.Count;
            game.Seconds(1);
            Assert.Same(window, game.TopWindow);
            Assert.Contains("quest-line/chapter-done".GetLocalizedFormat(number), Shown(window));
            // The last chapter's card has to outstay half a minute. For the others, four seconds
            // pass before the wait for the rating window, which must then come without any click.
            game.Seconds(last ? 30 : 4);
            if (last)
            {
                Assert.Same(window, game.TopWindow);
                Assert.True(banner.allQuestDoneLabel.Active);
                Assert.Contains("quest-line/chapter-done".GetLocalizedFormat(number), Shown(window));
                game.CloseWindow();
            }

            game.UntilWindow<RateUsWindow>();
            game.CloseWindow();
        }

        // Counts labels that are active in the hierarchy, so text on a hidden object does not pass
        // as seen.
        static IEnumerable<string> Shown(UIWindow window) =>
            window.Object.FindAllBelow<Label>().Where(label => label.Object.ActiveInHierarchy).Select(label => label.Text);
    }

    /// <summary>
    /// Finishes and claims the current chapter's quests, then the chapter itself. It returns right
    /// after the last click, without settling, so that the caller can watch the celebration from
    /// its start.
    /// </summary>
    QuestsWindow ClaimByPointer()
    {
        game.Click("QuestsButton");
        var window = game.UntilWindow<QuestsWindow>();
        for (int i = 0; i < game.Quests.CurrentMainQuest.smallQuests.Count; i++)
        {
            game.FinishQuest(i);
            game.Click($"ClaimQuestButton{i}");
        }

        game.Settle();
        game.Click("ClaimChapterButton");
        return window;
    }

    /// <summary>
    /// Accepts one connection and reads until the text ends with requestEnd or the client closes,
    /// as a request may arrive in several pieces. The empty reply closes the connection, so a
    /// further Send needs a new call.
    /// </summary>
    static async Task<string> Serve(TcpListener server, string requestEnd, string status)
    {
        using var socket = await server.AcceptSocketAsync();
        byte[] buffer = new byte[4096];
        string request = "";
        while (!request.EndsWith(requestEnd) && await socket.ReceiveAsync(buffer) is > 0 and var length)
            request += Encoding.ASCII.GetString(buffer, 0, length);

        await socket.SendAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"));
        return request;
    }

    /// <summary>
    /// Closes whatever else the chapter brings up until either no window or the rating window is on
    /// top. When it returns true, that window is still open.
    /// </summary>
    bool AsksAfter(string chapterId)
    {
        game.Quests.ForceChapterOpen(chapterId);
        game.Settle();
        while (game.TopWindow is not (null or RateUsWindow))
            game.CloseWindow();

        return game.TopWindow is RateUsWindow;
    }

    /// <summary>
    /// Stars count from one and the toggles from zero. The rating window must be open or about to
    /// open.
    /// </summary>
    void Rate(int stars)
    {
        game.Click(game.UntilWindow<RateUsWindow>().rateToggles[stars - 1]);
        game.Click("RateButton");
        game.Settle();
    }

    void AssertRefused(string term)
    {
        game.Click("GreyedSendButton");
        AssertToast(term);
    }

    /// <summary>
    /// Looks through the labels of all toasts, then lets five seconds pass. Those seconds also
    /// count towards any delay the calling test is measuring.
    /// </summary>
    void AssertToast(string term)
    {
        var shown = Scenes.FindAll<NotificationsWidget>().SelectMany(toast => toast.Object.FindAllBelow<Label>());
        Assert.Contains(term.GetLocalized(), shown.Select(label => label.Text));
        game.Seconds(5);
    }
}
