/*
 * Shows a cover's name, description and skeleton, and runs the model's callback when the player
 * presses the button. SetModel only stores the model and Show reads it, so the model has to be set
 * first. From Show to Hide the window listens for the end of adverts, which makes the button
 * usable again.
 */
namespace Lumvane.Core.MergeViews;

/// <summary>Asks before the advert that opens a cover.</summary>
public sealed class AdsWarningWindow : UIWindow
{
    public Button rewardButton = null!;
    public SkeletonView skeleton = null!;
    public Label title = null!;
    public Label description = null!;

    [Inject] private readonly AdsManager _adsManager = null!;
    private ItemActionModel? _model;
    private bool _adsInProgress;

    /// <summary>
    /// A model of another type becomes null; the button then does nothing.
    /// </summary>
    public override void SetModel(IModel? model) => _model = model as ItemActionModel;

    public override void Show()
    {
        base.Show();
        // Clears earlier subscriptions, so showing the window twice does not subscribe twice.
        StopListening();
        _adsManager.OnRewardedAdsFinish += ResetAdsInProgress;
        _adsManager.OnRewardedAdsSkip += ResetAdsInProgress;
        Refresh();
    }

    // On every hide, since after a watched advert it is the cover that closes the window.
    public override void Hide(bool instant)
    {
        StopListening();
        base.Hide(instant);
    }

    private void Refresh()
    {
        _adsInProgress = false;
        rewardButton.OnClick -= OnButtonClick;
        rewardButton.OnClick += OnButtonClick;
        if (_model?.Entity.model is not { } cover)
        {
            return;
        }

        title.Text = cover.nameTerm.GetLocalized();
        description.Text = cover.descTerm.GetLocalized();
        // A cover without skeleton data uses the skeleton named like its icon.
        skeleton.ShowIdle(cover.skeletonData ?? SkeletonData.Load(cover.icon!.Name));
    }

    private void OnButtonClick()
    {
        if (!_adsInProgress && !isHiding)
        {
            // Set before the callback, so an advert that ends within the call still leaves the
            // flag cleared.
            _adsInProgress = true;
            _model?.Callback();
        }
    }

    /// <summary>
    /// The placement is ignored: the end of any rewarded advert frees the button.
    /// </summary>
    private void ResetAdsInProgress(string placement) => _adsInProgress = false;

    private void StopListening()
    {
        _adsManager.OnRewardedAdsFinish -= ResetAdsInProgress;
        _adsManager.OnRewardedAdsSkip -= ResetAdsInProgress;
    }
}
