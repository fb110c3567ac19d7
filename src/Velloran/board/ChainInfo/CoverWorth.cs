namespace Lumvane.Core.MergeViews;

/// <summary>What the cells of both kinds of cover have in common.</summary>
static class CoverWorth
{
    /// <summary>Fills and shows the row when the cauldron pays gold or experience for the cover.</summary>
    public static void ShowWorthOf(this ItemPropertyView row, EntityModel cover)
    {
        var properties = ItemPropertiesInfoSettings.Instance.properties;
        switch (cover.GetSettings<MergeCoverBaseSettings>())
        {
            case { currencyFusion: GameResourceType.Gold, bonusFusion: var gold }:
                row.Init(properties[ItemPropertyType.Gold], gold, "{0}", PropertiesEffect.Neutral);
                break;
            case { currencyFusion: GameResourceType.Experience, bonusFusion: var experience }:
                row.Init(properties[ItemPropertyType.Experience], experience, "+{0}", PropertiesEffect.Positive);
                break;
            default:
                return;
        }

        row.Object.Active = true;
    }
}
