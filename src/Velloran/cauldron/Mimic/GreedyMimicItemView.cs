namespace Lumvane.Velloran.Brewing;

/// <summary>One prize card of the mimic's roll. It lights up, and tells the roll, while it passes under the arrow.</summary>
public sealed class GreedyMimicItemView : Component
{
    /// <summary>Shown while the card is under the arrow.</summary>
    public SceneObject bigBG = null!;
    public List<Image> icons = [];
    public List<SkeletonView> skeletons = [];
    public List<Label> values = [];
    public List<Label> percents = [];

    /// <summary>The part of the card that the arrow must reach, so that the roll stops with the arrow well inside the card.</summary>
    public SceneObject triggerArea = null!;

    bool underArrow;

    public WeightedPrizeItem prize { get; private set; } = null!;

    public MergeItemQuestElement? reward { get; private set; }

    public SkinSettings? skinItem { get; private set; }

    public GreedyMimicLootBoxSpawner? spawner { get; private set; }

    public void Init(WeightedPrizeItem prize, Quest exchange, float percent, GreedyMimicLootBoxSpawner spawner)
    {
        this.prize = prize;
        if (exchange.rewards.Count == 0)
            return;

        this.spawner = spawner;
        reward = exchange.rewards[0] as MergeItemQuestElement;
        var model = reward?.entityModel;
        Show(model?.skeletonData, model?.UIIcon);
        foreach (var value in values)
            ShowValue(value, reward is { amount: not 0 } ? $"x{reward.amount}" : "");
        ShowPercent(percent);
    }

    public void Init(WeightedPrizeItem prize, string skinId, SkinItemType skinType, float percent, GreedyMimicLootBoxSpawner spawner)
    {
        (this.prize, this.spawner) = (prize, spawner);
        skinItem = SkinsSettings.GetSkinById(skinType, skinId);
        Show(skinItem?.skeletonData, skinItem?.skinSprite);
        foreach (var value in values)
            ShowValue(value, "");
        ShowPercent(percent);
    }

    protected override void WhenEnabled() => bigBG.Active = underArrow = false;

    // A rectangle test is all that the arrow needs: it is the only thing that a card ever meets.
    protected override void EachFrame()
    {
        if (spawner?.arrowTrigger is not { } arrow)
            return;

        bool overlaps = triggerArea.WorldBounds.Overlaps(arrow.WorldBounds);
        if (overlaps == underArrow)
            return;

        underArrow = bigBG.Active = overlaps;
        if (overlaps)
            spawner.OnCardUnderArrow(this);
    }

    void Show(SkeletonData? skeleton, Sprite? icon)
    {
        foreach (var image in icons)
        {
            image.Sprite = skeleton == null ? icon : null;
            image.Color = image.Color.WithAlpha(skeleton == null ? 1 : 0);
        }

        foreach (var view in skeletons)
        {
            view.Object.Active = skeleton != null;
            if (skeleton != null)
                view.ShowIdle(skeleton);
        }
    }

    // The pill of an amount goes with its text.
    static void ShowValue(Label value, string text)
    {
        value.Text = text;
        value.Object.Parent?.Active = text.Length > 0;
    }

    // "#" leaves out a chance that rounds to nothing, as the weights promise no more.
    void ShowPercent(float percent)
    {
        foreach (var text in percents)
            text.Text = percent.ToString("#", System.Globalization.CultureInfo.InvariantCulture) + "%";
    }
}
