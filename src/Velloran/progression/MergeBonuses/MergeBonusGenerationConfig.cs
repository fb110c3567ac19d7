/*
 * Keeps orders in a table by id, which starts empty and which Initialize replaces with a new empty
 * one.
 */
namespace Lumvane.Velloran.Progression;

/// <summary>The orders that there are.</summary>
public sealed class MergeBonusGenerationConfig : SingletonSettingsAsset<MergeBonusGenerationConfig>
{
    public Dictionary<string, MergeBonusOrderItem> ItemsById { get; private set; } = [];

    public override void Initialize() => ItemsById = [];
}
