namespace Lumvane.Velloran.Brewing;

/// <summary>When the cauldron wakes, and the reward of each level.</summary>
public sealed class LevelRewardSettings : SingletonSettingsAsset<LevelRewardSettings>
{
    public UnlockSettings unlockSettings = new();

    /// <summary>Only the first reward of a level is used.</summary>
    public Dictionary<int, List<LevelReward>> levels = [];

    public LevelReward? RewardOf(int level) => levels.GetValueOrDefault(level) is [var first, ..] ? first : null;

    /// <summary>Starts a table afresh, with an empty reward for every level.</summary>
    public void FillLevels()
    {
        var experience = (ExperienceResource)GameResourcesSettings.Instance.resources[GameResourceType.Experience];
        levels = Enumerable.Range(1, experience.progressionSteps.Length + 1)
            .ToDictionary(level => level, _ => new List<LevelReward> { new() });
    }
}
