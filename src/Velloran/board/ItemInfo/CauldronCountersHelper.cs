namespace Lumvane.Core.MergeViews;

/// <summary>Moves its object under the item strip's HUD element, leaving it where it is on screen.</summary>
public sealed class CauldronCountersHelper : Component
{
    public const string ParentName = "ItemInfoHUD";

    protected override void WhenStarted() => Object.SetParent(Scenes.Find(ParentName), keepWorld: true);
}
