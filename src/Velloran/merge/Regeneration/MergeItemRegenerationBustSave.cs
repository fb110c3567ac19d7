namespace Lumvane.Core.Merge.Save;

/// <summary>The regeneration boost's record. It has no state.</summary>
public sealed class MergeItemRegenerationBustSave : SaveObject;
