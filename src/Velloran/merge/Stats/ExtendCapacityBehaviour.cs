/*
 * Ties one stat modifier to the item through a generated source id, which is saved so that a
 * reloaded item neither adds the modifier twice nor loses the key to remove it.
 */
namespace Lumvane.Core.Merge;

/// <summary>Adds its modifier when the item is first placed and removes it when the item is gone for good.</summary>
public sealed class ExtendCapacityBehaviour(ExtendCapacitySettings settings) : MergeItemBehaviour<ExtendCapacitySettings>(settings)
{
    [Inject] private readonly StatsManager _stats = null!;
    private string _sourceID = "";

    public override Type SaveType => typeof(ExtendCapacitySave);

    public override void Init() => Item.OnBoardSet += HandleBoardSet;

    public override void Dispose()
    {
        Item.OnBoardSet -= HandleBoardSet;
        // A mere teardown leaves the modifier in the stats, and an item that was never placed has
        // no id to remove.
        if (!Item.IsTornDown && !string.IsNullOrEmpty(_sourceID))
        {
            _stats.RemoveStatModifier(settings.ExtendCapacity.type, _sourceID);
        }
    }

    public override SaveObject Save() => new ExtendCapacitySave { sourceID = _sourceID };

    public override void Load(SaveObject save) => _sourceID = ((ExtendCapacitySave)save).sourceID;

    private void HandleBoardSet()
    {
        // A filled id, from an earlier placement or from Load, means the modifier was already
        // added.
        if (!string.IsNullOrEmpty(_sourceID))
        {
            return;
        }

        _sourceID = $"{entity.model.ID}-{Guid.NewGuid()}";
        var modifier = settings.ExtendCapacity.modifier;
        _stats.AddStatModifier(settings.ExtendCapacity.type, new StatModifier(modifier.Value, modifier.Type, _sourceID));
    }
}
