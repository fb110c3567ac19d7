namespace Lumvane.Core.MergeViews;

/// <summary>The tabs of the merge bonuses.</summary>
public sealed class MergeBonusesWindow : UITabbedWindow;
