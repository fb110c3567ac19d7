namespace Lumvane.Velloran.Tools;

/// <summary>The level table can be climbed, and the blue bottle does not start out looking empty.</summary>
public sealed class ResourcesRule : IContentRule
{
    public void Check(CheckedContent content)
    {
        foreach (var experience in content.All<ExperienceResource>())
        {
            content.Require(experience.progressionSteps is [_, ..] steps && Array.TrueForAll(steps, step => step > 0),
                experience, "every step of the level table must be positive");
        }

        foreach (var settings in content.All<GameResourcesSettings>())
        {
            // Tutorials take this much blue mana or less for an empty bottle.
            if (settings.resources.GetValueOrDefault(GameResourceType.ManaBlue) is RegeneratedResource blue)
            {
                content.Require(blue.startCount > 2 * TutorialsManager.LowMana && blue.maxGeneratedAmount > 2 * TutorialsManager.LowMana,
                    blue, $"blue mana must start and be capped well above {TutorialsManager.LowMana}, or the mana lesson is due at once");
            }
        }
    }
}
