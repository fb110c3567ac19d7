namespace Lumvane.Velloran.Tools;

/// <summary>
/// A chapter rule of kind ChapterPassed is met from the first moment everywhere but in a promotion, which reacts to nothing else.
/// </summary>
public sealed class UnlocksRule : IContentRule
{
    public void Check(CheckedContent content)
    {
        foreach (var (owner, member, rule) in content.Values<UnlockSettings>())
        {
            if (owner is PromotionGroupSettings)
            {
                content.Require(rule.unlockType != UnlockType.ChapterUnlocked, owner,
                    $"{member.Name}: a promotion reacts to a chapter only by ChapterPassed");
            }
            else if (owner is not HintSettings)
            {
                content.Require(rule.unlockType != UnlockType.ChapterPassed, owner,
                    $"{member.Name}: a ChapterPassed rule is always met here; gate by ChapterUnlocked or LevelReached");
            }
        }
    }
}
