/*
 * Checks what analytics events look like once written and what the consent flow reports. Both
 * tests start the manager with chosen targets, act, then compare the lines of the analytics file
 * and the driver's log. Errors that a test provokes are announced to the driver first.
 */
using System.Text.Json.Nodes;

namespace Lumvane.Velloran.Tests;

public sealed class AnalyticsAndConsentTests : IDisposable
{
    private readonly Driver driver = Driver.Empty();

    public AnalyticsAndConsentTests() => Log.AddEngineTarget();

    /// <summary>
    /// The query is lazy, so the file is read anew at each enumeration and holds what has been
    /// written by then.
    /// </summary>
    private IEnumerable<string> Sent => File.ReadLines(Path.Combine(driver.DataFolder, "reports", "analytics.jsonl"))
        .Select(line => JsonNode.Parse(line)!)
        .Select(sent => $"{sent["name"]} {sent["parameters"]!.ToJsonString()}");

    public void Dispose() => driver.Dispose();

    [Fact]
    public void EventsReachTheirTargetsOnceStartUpHasEnded()
    {
        var start = AnalyticManager.Init(AnalyticTarget.AnalyticsSdk | AnalyticTarget.Debug);
        // Start-up has not been awaited yet, so this event must be missing from the sent lines
        // below.
        AnalyticManager.Event("Early");
        driver.Await(start);
        driver.Await(AnalyticManager.Init(AnalyticTarget.Tracker));
        driver.ExpectError("ArgumentNullException");

        // Int and float stay JSON numbers. The other types are sent as their text, so true becomes
        // "True" and (short)4 becomes "4".
        AnalyticManager.Event("Merge", new Dictionary<string, object>
        {
            ["int"] = -3,
            ["float"] = 0.5f,
            ["bool"] = true,
            ["enum"] = TimerPhase.Ticking,
            ["short"] = (short)4,
        });
        AnalyticManager.Event("LogOnly", null, AnalyticTarget.Debug);
        // The null value makes one target fail with the expected error. The debug target must
        // still log the event, with an empty value.
        AnalyticManager.Event("Broken", new Dictionary<string, object> { ["nothing"] = null! });

        Assert.Equal(["""Merge {"int":-3,"float":0.5,"bool":"True","enum":"Ticking","short":"4"}"""], Sent);
        Assert.Contains(driver.Log, line => line.Message.EndsWith("DebugProvider.Event: LogOnly"));
        Assert.Contains(driver.Log, line => line.Message.EndsWith("DebugProvider.Event: Broken\n\tnothing: \n"));
    }

    [Theory]
    [InlineData(false, false, """Google_Consent_Status {"Required":"False"}""")]
    [InlineData(true, false, """Google_Consent_Status {"Required":"True"} Google_Consent_Shown {"Status":"True"}""")]
    [InlineData(true, true, """Google_Consent_Status {"Required":"True"} Google_Consent_Shown {"Status":"False"}""")]
    public void TheConsentFlowReportsItsOutcome(bool required, bool failsAfterAnEarlierUpdate, string expected)
    {
        var player = ScriptedPresenter.Install();
        var consent = (LocalConsent)OutsideServices.Current.Consent;
        consent.RegionRequiresConsent = required;
        // This first update succeeds, so the requirement is already known when a later update
        // fails. That is why the third case still reports Required as True, but Shown as False.
        consent.UpdateConsentInformation(Assert.Null);
        driver.Await(AnalyticManager.Init(AnalyticTarget.All));
        if (failsAfterAnEarlierUpdate)
        {
            consent.Fails = true;
            driver.ExpectError("cannot be reached");
        }

        driver.Await(ConsentScreenManager.Init());

        Assert.Equal(expected, string.Join(' ', Sent));
        Assert.Equal(required && !failsAfterAnEarlierUpdate ? 1 : 0, player.Asked.Count);
    }
}
