namespace Lumvane.Core.Merge.Save;

/// <summary>The duplicator's record. It has no state.</summary>
public sealed class MergeItemDuplicatorSave : SaveObject;
