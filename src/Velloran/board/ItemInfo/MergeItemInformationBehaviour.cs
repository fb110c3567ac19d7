namespace Lumvane.Core.MergeViews;

/// <summary>Carries an item's <see cref="MergeItemInformationSettings"/>.</summary>
public sealed class MergeItemInformationBehaviour(MergeItemInformationSettings settings)
    : MergeItemBehaviour<MergeItemInformationSettings>(settings);
