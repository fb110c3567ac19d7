/*
 * Fills the general offer window from the model that the base class holds. The base calls Refresh
 * at each showing, which rebuilds the rewards and sets the picture, texts and prices, and then
 * calls RefreshTimer once a second. Each kind of reward has its own template, and Add places every
 * copy in the rewards row.
 */
namespace Lumvane.Velloran.Shop;

/// <summary>Presents a promotion: its picture, its rewards, its price and the time that is left.</summary>
public sealed class OfferWindow : OfferWindowBase
{
    public const string Clip = "animation";

    public SceneObject rewardItemsContainer = null!;
    public Template rewardItemTemplate = null!;
    public Template rewardAdsTemplate = null!;
    public Template rewardSkinTemplate = null!;
    public Template rewardItemTemplateBig = null!;
    public Label headerText = null!;
    public Label descriptionText = null!;
    public SceneObject timerObject = null!;
    public SkeletonView skeletonGraphic = null!;

    /// <summary>The pile of coins and the bowl of gems beside the picture, each shown only when the offer gives it.</summary>
    public SceneObject goldPile = null!;
    public SceneObject gemsPile = null!;

    [Inject] internal Injector _container = null!;

    public override void Refresh()
    {
        var good = _model.Item;
        // The window can be shown again with another offer, so the rewards of the last showing
        // have to go first.
        rewardItemsContainer.DestroyChildren();
        foreach (var reward in good.exchange.rewards)
        {
            if (good.removeAds)
            {
                Add<RewardItemView>(rewardAdsTemplate);
            }

            AddReward(reward);
        }

        goldPile.Active = Gives(good, GameResourceType.Gold);
        gemsPile.Active = Gives(good, GameResourceType.Gems);
        headerText.Text = good.nameTerm.GetLocalized();
        descriptionText.Text = good.descriptionTerm.GetLocalized();
        skeletonGraphic.Data = good.itemAnimation;
        skeletonGraphic.Initialize();
        skeletonGraphic.Play(SkeletonView.MainTrack, Clip, loop: true);
        // The old price has a key only if the model carries a discount, which OfferModel.Of adds
        // only on request.
        hardPrice.Init(Price, PriceSettings.Instance.GetDisplayPrice(OldPlacementId));
        // An offer without a timer hides the countdown, which would otherwise read 00:00:00.
        timerObject.Active = _model.Timer is not null;
    }

    public override void RefreshTimer() => timerText.Text = OfferCountdown.WithHours(_model.Timer);

    /// <summary>
    /// An entry with an amount of 0 does not count, so it leaves the pile hidden.
    /// </summary>
    private static bool Gives(PremiumShopItem good, GameResourceType type) =>
        good.exchange.rewards.Exists(reward => reward is ResourceQuestElement resource && resource.type == type && resource.amount > 0);

    /// <summary>
    /// The type of the reward picks both template and view. A type without a case adds nothing to
    /// the row, so a new kind of reward needs a case here and a template in the layout.
    /// </summary>
    private void AddReward(QuestElement reward)
    {
        switch (reward)
        {
            case ResourceQuestElement:
                Add<RewardItemView>(rewardItemTemplate).Init(reward);
                break;
            case MergeItemQuestElement:
                Add<RewardItemViewAmout>(rewardItemTemplateBig).Init(reward);
                break;
            case SkinQuestElement skin:
                Add<RewardSkinView>(rewardSkinTemplate).Init(skin);
                break;
        }
    }

    private T Add<T>(Template template) where T : Component => _container.Instantiate<T>(template, rewardItemsContainer);
}
