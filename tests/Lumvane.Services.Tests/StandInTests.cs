/*
 * Tests the local services behind OutsideServices: cloud saves, report files, crash logging,
 * permission prompts and notifications. Each test has its own Driver, whose data folder, clock,
 * file failures and desktop host stand for the machine. Actions go through Outside, and the
 * results are read from the folder, the host or the scripted presenter that answers prompts.
 */
namespace Lumvane.Services.Tests;

public sealed class StandInTests : IDisposable
{
    private readonly Driver driver = Driver.Empty();

    private static OutsideServices Outside => OutsideServices.Current;

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData("../preferences")]
    [InlineData("..\\x")]
    [InlineData("/tmp/x")]
    [InlineData("a\n")]
    [InlineData("")]
    public void ACloudKeyNeverBecomesAPath(string key)
    {
        // The calls run while the array is built, so a bad key has to fail the returned task; an
        // exception thrown at the call would escape the check below.
        Task[] calls =
        [
            Outside.Cloud.Save(new Dictionary<string, string> { ["fine"] = "1", [key] = "2" }),
            Outside.Cloud.Load([key]),
            Outside.Cloud.Delete(key),
        ];

        // The query is lazy: the calls are awaited only when Assert.All walks through it.
        var failures = calls.Select(call => Assert.Throws<ServiceException>(() => driver.Await(call)));
        Assert.All(failures, failure => Assert.Equal(ServiceError.InvalidArgument, failure.Reason));
        // The save also held a good key, so an empty folder shows that keys are checked before
        // anything is written.
        Assert.Empty(Directory.GetFileSystemEntries(driver.DataFolder));
    }

    [Fact]
    public void AReportFileStaysBoundedAndKeepsTheLatestLines()
    {
        var path = Path.Combine(driver.DataFolder, "events.jsonl");
        for (var run = 0; run < 3; run++)
        {
            // Each run opens the same path afresh, as a relaunch would. Its 70 lines come to about
            // 970 bytes, well over the limit of 200, so older lines must go, leaving two files
            // within the limit.
            var file = new JsonLinesFile(path, maxBytes: 200);
            Assert.All(Enumerable.Range(0, 70), number => Assert.True(file.Append(new { number })));
        }

        Assert.Equal(2, Directory.GetFiles(driver.DataFolder).Length);
        Assert.All(Directory.GetFiles(driver.DataFolder), file => Assert.InRange(new FileInfo(file).Length, 1, 200));
        Assert.Equal("""{"number":69}""", File.ReadLines(path).Last());
    }

    [Fact]
    public void CrashesAreKeptAndAFullDiskCausesNoMore()
    {
        driver.ExpectError("the cauldron boiled over");
        driver.Await(Outside.Analytics.CheckDependencies());
        // Has to be set before the exception is logged for it to be kept as Fatal.
        Outside.Analytics.ReportUncaughtExceptionsAsFatal = true;
        EngineLog.Exception(new InvalidOperationException("the cauldron boiled over"));
        driver.Files.FailWhen = (_, _) => true;
        // Writing now fails, so this line is lost, and the failure itself must not raise a further
        // error: only the cauldron's was announced as expected.
        EngineLog.Info("lost");

        Assert.Contains("\"kind\":\"Fatal\"", Assert.Single(File.ReadLines(Path.Combine(driver.DataFolder, "reports", "log.jsonl"))));
    }

    [Fact]
    public void EachQuestionIsAskedOnceAndItsAnswerOutlivesARelaunch()
    {
        var player = ScriptedPresenter.Install();
        player.Agrees = false;
        AskEverything();
        // Sorting makes the order of asking irrelevant, while a prompt shown twice would still
        // break the equality.
        Assert.Equal(Enum.GetValues<ServicePrompt>(), player.Asked.Order());

        driver.Relaunch();
        // The new presenter has asked nothing yet, so an empty list after the second round means
        // the answers came from storage.
        player = ScriptedPresenter.Install();
        AskEverything();
        Assert.Empty(player.Asked);
        Assert.False(Outside.Notifications.IsPermissionGranted);

        // Asking after a refusal is the one way to bring the prompt back, and this presenter
        // agrees.
        Assert.True(driver.Await(Outside.Notifications.RequestPermission(afterRefusal: true)));
    }

    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void ADueNotificationReachesTheDesktopOnlyWhenAllowedAndInTheBackground(bool allowed, bool inBackground, int expected)
    {
        ScriptedPresenter.Install().Agrees = allowed;
        var notifications = Outside.Notifications;
        driver.Await(notifications.RequestPermission());
        // With a zone five hours from UTC, mixing up local and universal time would move the
        // delivery by hours and fail the test.
        driver.Time.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(5), "East", "East");
        if (inBackground)
        {
            notifications.EnterBackground();
        }

        notifications.Schedule(new() { Id = 9, Title = "cancelled" });
        notifications.CancelAllScheduled();
        notifications.Schedule(new() { Id = 1, Title = "replaced" });
        // The same Id takes the place of the earlier notification, so at most one may arrive.
        notifications.Schedule(new() { Id = 1, Title = "Mana", Body = "is full", DeliveryTime = Clock.LocalNow.AddHours(1) });
        driver.Seconds(2);
        Assert.Empty(driver.Host.Notifications);

        driver.Time.Advance(TimeSpan.FromHours(1));
        // The clock jumps without running frames; these seconds give the service time to notice
        // that the notification is due.
        driver.Seconds(3);
        Assert.Equal(Enumerable.Repeat(("Mana", "is full"), expected), driver.Host.Notifications);
    }

    /// <summary>
    /// Permission is requested twice without waiting for the first answer, so a repeated request
    /// must not bring a second prompt. Assert.Null serves as the consent callback and fails the
    /// test if it is handed an error.
    /// </summary>
    private void AskEverything()
    {
        _ = Outside.Notifications.RequestPermission();
        _ = Outside.Notifications.RequestPermission();
        Outside.Consent.LoadAndShowFormIfRequired(Assert.Null);
        driver.Await(Outside.Review.LaunchReviewFlow(driver.Await(Outside.Review.RequestReviewFlow())));
    }
}
