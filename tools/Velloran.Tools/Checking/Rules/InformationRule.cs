/*
 * Checks property settings, entity models and frame rate settings in three separate passes over
 * the loaded content. Each breach goes to content.Require with the asset to blame and a message.
 * The passes share no state, and HasTitle serves the first alone.
 */
namespace Lumvane.Velloran.Tools;

/// <summary>Every property row has its picture and titles, weights read as per cent, and there are frame rates to choose from.</summary>
public sealed class InformationRule : IContentRule
{
    public void Check(CheckedContent content)
    {
        foreach (var settings in content.All<ItemPropertiesInfoSettings>())
        {
            foreach (var kind in Enum.GetValues<ItemPropertyType>())
            {
                var property = settings.properties.GetValueOrDefault(kind);
                // Apart from Uses, a kind is a cost when its name parses as a GameResourceType, so
                // the two enumerations are tied by their members' names.
                bool isCost = kind == ItemPropertyType.Uses || Enum.TryParse(kind.ToString(), out GameResourceType _);
                content.Require(property?.Icon != null, settings, $"{kind} needs an icon");
                content.Require(HasTitle(property, PropertiesEffect.Positive), settings, $"{kind} needs a positive title");
                content.Require(!isCost || HasTitle(property, PropertiesEffect.Negative), settings, $"{kind} needs a negative title");
            }
        }

        foreach (var model in content.All<EntityModel>())
        {
            var spawner = model.GetSettings<MergeItemSpawnerBaseSettings>();
            var dropper = model.GetSettings<MergeItemDropperBaseSettings>();
            // A missing or empty table passes. Any other must sum to exactly 100: 50, 30 and 20
            // pass, 50 and 30 do not.
            bool percentages = new[] { spawner?.mainSpawnRandom, spawner?.lastSpawn, dropper?.mainDropRandom }
                .All(table => table is null or [] || table.Sum(entry => entry.weight) == 100);
            content.Require(percentages, model, "each table's weights must add up to 100, since they are shown as per cent");
        }

        foreach (var settings in content.All<FPSSettings>())
        {
            // Pairs neighbours by zipping the list with itself shifted by one, so 30, 60, 60 fails
            // on its second pair. A single entry makes no pair and counts as rising, hence the
            // separate demand for two.
            bool rising = settings.fpses.Zip(settings.fpses.Skip(1)).All(pair => pair.First.fps < pair.Second.fps);
            content.Require(settings.fpses.Count >= 2 && rising, settings, "needs at least two frame rates, each above the one before");
        }
    }

    static bool HasTitle(ItemProperty? property, PropertiesEffect effect) => property?.TitleTerms.ContainsKey(effect) == true;
}
