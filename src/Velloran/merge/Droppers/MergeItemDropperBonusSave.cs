namespace Lumvane.Core.Merge.Save;

/// <summary>The rooster's record. It has no state.</summary>
public sealed class MergeItemDropperBonusSave : SaveObject;
