/*
 * Checks the rating prompt and the push notifications against the chapters' names, which are
 * gathered once up front for both passes. The push pass also tests the delivery windows and the
 * entries of both notification lists.
 */
namespace Lumvane.Velloran.Tools;

/// <summary>Notifications have windows and texts, and the prompts follow chapters that exist.</summary>
public sealed class PromptsRule : IContentRule
{
    public void Check(CheckedContent content)
    {
        var chapters = content.All<MainQuest>().Select(chapter => chapter.Name).ToHashSet();
        foreach (var rating in content.All<RateUsSettings>())
        {
            foreach (var trigger in rating.triggerChapters)
                content.Require(chapters.Contains(trigger.chapterId), rating, $"there is no chapter \"{trigger.chapterId}\"");
        }

        foreach (var push in content.All<PushSettings>())
        {
            // Every interval is laid on the same default date, as only the order of its two ends
            // matters here.
            var windows = push.intervals.ConvertAll(interval => interval.On(default));
            content.Require(chapters.Contains(push.unlockSettings.unlockChapterId), push, "the prompt must follow a chapter");
            // TrueForAll holds for an empty list, so the count is tested too. A window whose start
            // equals its end fails.
            content.Require(
                windows.Count > 0 && windows.TrueForAll(window => window.Start < window.End),
                push,
                "there must be delivery windows, each of which ends after it starts");
            // The pattern also fails for a null entry, so a gap in either list is reported instead
            // of throwing.
            content.Require(
                push.configs.Concat(push.delayedConfigs).All(entry => entry is { type: not null, texts.Count: > 0 }),
                push,
                "every notification needs a kind and a text");
        }
    }
}
