/*
 * Refresh picks the cover to follow and redraws; between refreshes, the cover's own event redraws
 * the bar. Dispose follows nothing, which ends the subscription.
 */
namespace Lumvane.Game.Code.InformationWindows;

/// <summary>Shows what is left of the selected item's cover when that is one to be beaten with weapons.</summary>
public sealed class DamageProgress : ViewModel
{
    public Image fillImage = null!;
    public Label progressText = null!;
    public Image itemImage = null!;

    [Inject] private readonly MergeScreenModel _mergeScreenModel = null!;
    private MergeCoverBaseBehaviour? coverBehaviour;

    public override void SetModel(IModel? model) => Refresh();

    public override void Refresh()
    {
        // The first matching cover wins. No selection, or no such cover, gives null, which hides
        // the widget.
        Follow(_mergeScreenModel.selectedItem?.AsItem().covers.Find(cover => cover.settings.destroyType == DestroyType.ByDealingDamage));
        UpdateProgress();
        base.Refresh();
    }

    public override void Dispose()
    {
        Follow(null);
        base.Dispose();
    }

    private void Follow(MergeCoverBaseBehaviour? cover)
    {
        // Leaving the old cover first keeps a single subscription, even when a refresh finds the
        // same cover again.
        coverBehaviour?.OnUnlockQtyUpdated -= UpdateProgress;
        coverBehaviour = cover;
        coverBehaviour?.OnUnlockQtyUpdated += UpdateProgress;
    }

    private void UpdateProgress()
    {
        Object.Active = coverBehaviour is not null;
        if (coverBehaviour is { } cover)
        {
            fillImage.FillAmount = cover.UnlockProgress;
            // A cover at 3 of 10 reads "3/10".
            progressText.Text = $"{cover.CurrentUnlockQty}/{cover.UnlockQty}";
            itemImage.Sprite = cover.ItemEntity.model.UIIcon;
        }
    }
}
