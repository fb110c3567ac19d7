namespace Lumvane.Core.MergeViews;

/// <summary>Whether a board is on screen. Writing it makes the current room build its board anew.</summary>
public sealed class MergeViewActivationManager : ActivationManager;
