namespace Lumvane.Core.Merge;

/// <summary>Carries an item's merge resources for the merge rule to pay.</summary>
public sealed class MergeResourcesGenerationBehaviour(MergeResourcesGenerationSettings settings)
    : MergeItemBehaviour<MergeResourcesGenerationSettings>(settings);
