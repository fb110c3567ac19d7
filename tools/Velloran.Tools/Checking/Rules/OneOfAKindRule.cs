/*
 * Groups the settings assets that IsUnique accepts by their exact class and demands one asset in
 * each group. A second pass checks the fallback language of the localization settings.
 */
namespace Lumvane.Velloran.Tools;

/// <summary>No module settings or singleton is declared twice, and the fallback language is one that the game supports.</summary>
public sealed class OneOfAKindRule : IContentRule
{
    public void Check(CheckedContent content)
    {
        foreach (var kind in ContentLoader.All<SettingsAsset>().Where(IsUnique).GroupBy(asset => asset.GetType()))
        {
            // A group is reported once, against its last asset, however many duplicates it holds.
            content.Require(kind.Count() == 1, kind.Last(), $"there may be only one {kind.Key.Name}");
        }

        foreach (var settings in content.All<LocalizationSettings>())
        {
            content.Require(settings.supportedLanguages.Contains(settings.fallbackLanguage), settings,
                "the fallback language is not supported");
        }
    }

    /// <summary>
    /// Accepts module settings by inheritance at any depth, but singletons by their direct base
    /// class, whose open generic form must be SingletonSettingsAsset.
    /// </summary>
    private static bool IsUnique(SettingsAsset asset) => asset is ModuleSettings
        || (asset.GetType().BaseType is { IsGenericType: true } parent
            && parent.GetGenericTypeDefinition() == typeof(SingletonSettingsAsset<>));
}
