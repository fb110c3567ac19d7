namespace Lumvane.Velloran.Brewing;

/// <summary>Words for a level's reward.</summary>
static class LevelRewardText
{
    /// <summary>A description may quote the amount as {0}, the board's size as {1} and {2}, and the item's name as {3}.</summary>
    public static string Describe(this LevelReward reward) =>
        reward.descriptionTerm.GetLocalizedFormat(
            reward.count, reward.boardWidth, reward.boardHeight, reward.item?.nameTerm.GetLocalized());
}
