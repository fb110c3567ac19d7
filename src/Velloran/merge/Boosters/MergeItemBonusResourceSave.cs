namespace Lumvane.Core.Merge.Save;

/// <summary>The grinder's record. It has no state.</summary>
public sealed class MergeItemBonusResourceSave : SaveObject;
