/*
 * Holds the look of each property kind; a resource finds its own only by an equal name, so
 * TokensBlue gives null.
 */
namespace Lumvane.Core.MergeViews;

/// <summary>How every kind of property row looks.</summary>
public sealed class ItemPropertiesInfoSettings : SingletonSettingsAsset<ItemPropertiesInfoSettings>
{
    public Dictionary<ItemPropertyType, ItemProperty> properties = [];

    public ItemProperty? FindNamedAfter(GameResourceType resource) =>
        Enum.TryParse(resource.ToString(), out ItemPropertyType kind) ? properties.GetValueOrDefault(kind) : null;
}
