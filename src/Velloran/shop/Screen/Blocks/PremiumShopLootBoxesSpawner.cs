namespace Lumvane.Velloran.Shop;

/// <summary>A group's loot boxes on three shelves: three bonuses, six resources, and then the monsters.</summary>
public sealed class PremiumShopLootBoxesSpawner : ShopBlock
{
    public const string CardName = "PremiumShopLootbox";

    private const int FirstResource = 3;
    private const int FirstMonster = 9;

    public Label? timer;

    /// <summary>
    /// The row of the countdown. When <see cref="countdownWhenSoldOut"/> is set it shows only once every box is taken, so that a gift
    /// that is still free does not seem to wait for the timer.
    /// </summary>
    public SceneObject? countdown;
    public bool countdownWhenSoldOut;

    /// <summary>Takes the hours, minutes and seconds.</summary>
    public string timerFormatTerm = "shop/countdown";
    public SceneObject container_Resources = null!;
    public SceneObject container_Monsters = null!;
    public SceneObject? headerBonus;
    public SceneObject? headerResource;
    public SceneObject? headerMonster;

    public void UpdateTimer()
    {
        if (group.timer is not null)
        {
            var left = TimeSpan.FromTicks(Math.Max(0, group.timer.RemainsTicks));
            timer!.Text = timerFormatTerm.GetLocalizedFormat(left.Hours, left.Minutes, left.Seconds);
        }

        RefreshCountdown();
    }

    void RefreshCountdown()
    {
        if (countdown is not null && countdownWhenSoldOut)
            countdown.Active = group.lootBoxes.TrueForAll(box => box.IsOutOfStock);
    }

    protected override void Build()
    {
        if (timer is not null)
        {
            timer.Object.Active = group.haveRefresh;
            if (group.haveRefresh)
            {
                EngineEventProvider.OnSecondTick += UpdateTimer;
            }

            UpdateTimer();
        }

        SetUpGrid();
        foreach (var (index, box) in group.lootBoxes.Index())
        {
            var shelf = index < FirstResource ? container : index < FirstMonster ? container_Resources : container_Monsters;
            AddCard<PremiumShopLootBoxViewer>(box.template, shelf).Init(box);
            box.OnChanged += RefreshCountdown;
            box.OnRefreshEvent += RefreshCountdown;
        }

        RefreshCountdown();

        PlayAppearance(CardName);
    }

    protected override void Clear()
    {
        EngineEventProvider.OnSecondTick -= UpdateTimer;
        foreach (var box in group?.lootBoxes ?? [])
        {
            box.OnChanged -= RefreshCountdown;
            box.OnRefreshEvent -= RefreshCountdown;
        }

        base.Clear();
    }
}
