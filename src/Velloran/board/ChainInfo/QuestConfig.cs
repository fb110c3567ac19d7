namespace Lumvane.Core.MergeViews;

/// <summary>A settings asset without fields, which no feature reads.</summary>
public sealed class QuestConfig : SettingsAsset;
