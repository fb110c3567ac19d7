namespace Lumvane.Core.MergeViews;

/// <summary>The page of a room. Showing or hiding it tells every room to build or clear its board.</summary>
public sealed class MergeView : ScreenView
{
    [Inject] readonly MergeViewActivationManager _activationManager = null!;

    public override void SetActive(bool active)
    {
        base.SetActive(active);

        // A room switch ends by hiding the old page, while the new one stays on screen.
        _activationManager.Active = Scenes.FindFirst<MergeView>() != null;
    }
}
