/*
 * Looks up the target's model ID among the configured conversions and lets the merge manager
 * replace the target, so the converter is used up only when that replacement succeeds.
 */
namespace Lumvane.Core.Merge;

/// <summary>Converts an uncovered item that it lists, as if by a merge.</summary>
public sealed class MergeItemConverterBehaviour(MergeItemConverterSettings settings)
    : StatelessItemBehaviour<MergeItemConverterSettings, MergeItemConverterSave>(settings), IMergeItemDropSelfHandler
{
    /// <summary>
    /// Keyed by ID, so two source models with the same ID would throw here.
    /// </summary>
    public readonly Dictionary<string, EntityModel> convertionbyId =
        settings.conversions.ToDictionary(pair => pair.Key.ID, pair => pair.Value);

    [Inject] private readonly MergeManager _mergeManager = null!;

    public bool ExecuteDropSelf(EntityInstance bottomEntity)
    {
        if (bottomEntity.AsItem() is not { IsCovered: false, CurrentCell: { } cell } target
            || !convertionbyId.TryGetValue(bottomEntity.model.ID, out var result))
        {
            return false;
        }

        target.ApplyBonus(0);
        // Null comes back during a tutorial lock or for a spawner below capacity, and the
        // converter then survives.
        if (_mergeManager.TryToMergeBonus(result, cell, settings.notificationTerm) is null)
        {
            return false;
        }

        Items.DestroyItem(entity, "Converter");
        return true;
    }
}
