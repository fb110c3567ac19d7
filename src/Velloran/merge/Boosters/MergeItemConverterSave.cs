namespace Lumvane.Core.Merge.Save;

/// <summary>The converter's record. It has no state.</summary>
public sealed class MergeItemConverterSave : SaveObject;
