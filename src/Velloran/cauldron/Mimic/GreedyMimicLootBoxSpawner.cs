namespace Lumvane.Velloran.Brewing;

/// <summary>
/// Fills the mimic's window: a card for each prize on an endless roll, the countdown, and the buy or spin button. A bought roll
/// spins until its prize stops under the arrow, and then goes back to the mimic to be paid out.
/// </summary>
public sealed class GreedyMimicLootBoxSpawner : Component
{
    /// <summary>A skin's bonus, with one place for its value.</summary>
    [Term] public string percentFormatTerm = "mimic/bonus/percent";
    [Term] public string flatFormatTerm = "mimic/bonus/flat";

    /// <summary>The spin button before and during the roll.</summary>
    [Term] public string spinTerm = "mimic/spin";
    [Term] public string waitTerm = "mimic/wait";

    public Label timer = null!;
    public Label itemName = null!;
    public Label itemDesc = null!;
    public Label btnLabel = null!;
    public HardPriceView hardPriceView = null!;
    public SceneObject buyBtnGO = null!;
    public SceneObject closeBtnGO = null!;
    public SceneObject shadow = null!;
    public Button spinBtn = null!;
    public InfiniteScroll scrollController = null!;
    public ScrollContent scrollContent = null!;

    /// <summary>What names the card beneath it.</summary>
    public SceneObject arrowTrigger = null!;

    /// <summary>Seconds that each card takes to pop in.</summary>
    public float interval = 0.1f;

    /// <summary>How many more times a skin prize passes the arrow before the roll may stop on it.</summary>
    public int circles;

    [Inject] internal Injector _injector = null!;
    [Inject] internal SoundCoreManager _sound = null!;

    readonly List<SceneObject> gos = [];
    GreedyMimicManager? _greedyMimicManager;
    PremiumShopGroup? _group;
    WeightedPrizeItem? goalPrize;
    int circlesDone;
    Color redColor;
    SoundHolder? soundHolder;
    Sequence? _entrance;

    // A roll keeps its clock from the last spin, so a card that merely comes by must not stop it before the player spins.
    bool spinning;

    /// <summary>The prize that the roll is to stop on, once one is bought.</summary>
    public WeightedPrizeItem? GoalPrize => goalPrize;

    public IReadOnlyList<GreedyMimicItemView> Cards => gos.ConvertAll(card => card.Require<GreedyMimicItemView>());

    /// <summary>Starts the roll. The button goes quiet until the prize has been paid.</summary>
    public void Spin()
    {
        spinBtn.Interactable = false;
        shadow.Active = true;
        btnLabel.Text = waitTerm.GetLocalized();
        spinning = true;
        scrollController.SetRoll();
        LetSoundGo();
        Play(SoundSlot.UILootBoxOpen);
    }

    /// <summary>Half a second of real time, for a caller that wants to pause as the roll does before it pays out.</summary>
    public static IEnumerator<Wait> WaitHalfASecond()
    {
        yield return Wait.RealSeconds(0.5f);
    }

    /// <summary>A card has come under the arrow: the roll names it, and stops if it is the prize.</summary>
    public void OnCardUnderArrow(GreedyMimicItemView card)
    {
        if (card.skinItem is { } skin)
        {
            itemName.Text = skin.nameTerm.GetLocalized();
            if (BonusText(skin) is { } bonus)
                itemDesc.Text = bonus;

            if (card.prize == goalPrize && spinning && ++circlesDone > circles)
                AskToStop();
        }
        else if (card.reward is { } reward)
        {
            itemName.Text = reward.entityModel.nameTerm.GetLocalized();
            itemDesc.Text = reward.entityModel.descTerm.GetLocalized();
            if (card.prize == goalPrize && spinning)
                AskToStop();
        }

        if (soundHolder == null)
            Play(SoundSlot.UILootBoxSwitch);
    }

    protected override void WhenStarted()
    {
        _greedyMimicManager = GlobalContainer.Main.Get<GreedyMimicManager>();
        _greedyMimicManager.OnGreedyRespawn += OnGreedyRespawn;
        _group = _greedyMimicManager.GetGroup();
        redColor = timer.Color;
        Initialize();
    }

    protected override void WhenDestroyed()
    {
        EngineEventProvider.OnSecondTick -= UpdateTimer;
        _greedyMimicManager?.OnGreedyBoughtSuccess -= OnGreedyBoughtSuccess;
        _greedyMimicManager?.OnGreedyRespawn -= OnGreedyRespawn;
        _entrance?.Kill();
        LetSoundGo();
    }

    void Initialize()
    {
        Log.Info("Greedy Respawn");
        if (_greedyMimicManager is { } mimic && _group != null)
        {
            // A new mimic after an expired one finds the cards and the subscriptions of the last.
            EngineEventProvider.OnSecondTick -= UpdateTimer;
            mimic.OnGreedyBoughtSuccess -= OnGreedyBoughtSuccess;
            EngineEventProvider.OnSecondTick += UpdateTimer;
            UpdateTimer();

            BuildCards(mimic);
            mimic.OnGreedyBoughtSuccess += OnGreedyBoughtSuccess;
            spinning = false;
            if (mimic.IsPending)
            {
                goalPrize = mimic.GetRandomPrizes();
                ShowSpin();
            }
            else
            {
                spinBtn.Interactable = true;
                spinBtn.Object.Active = false;
                buyBtnGO.Active = true;
                hardPriceView.Init(mimic.GetHardPrice(), null);
                closeBtnGO.Active = true;
            }

            shadow.Active = false;
            circlesDone = 0;
        }

        Appear();
    }

    void BuildCards(GreedyMimicManager mimic)
    {
        DestroyCards();
        var templates = mimic.GetPrizeViewTemplateConfig();
        foreach (var prize in mimic.GetAvaiblePrizes())
        {
            var card = _injector.Instantiate<GreedyMimicItemView>(templates[(int)prize._prizeType].template, scrollContent.Object);
            gos.Add(card.Object);
            if (prize.IsSkin)
                card.Init(prize, prize.skinId, prize.skinType, mimic.GetPercent(prize), this);
            else
                card.Init(prize, prize._exchange, mimic.GetPercent(prize), this);
        }

        scrollContent.Init();
    }

    void Appear()
    {
        _entrance?.Kill();
        List<SceneObject> cards = [];
        Gather(Object);
        _entrance = new Sequence();
        cards.ForEach(card => _entrance.Append(card.TweenScale(0, 0.001f)));
        cards.ForEach(card => _entrance.Append(card.TweenScale(1, interval).Eased(Ease.OutBack)));
        _entrance.Play();

        void Gather(SceneObject parent)
        {
            foreach (var child in parent.Children)
            {
                if (child.Name.Contains(MerchantLootBoxSpawner.CardName, StringComparison.Ordinal))
                    cards.Add(child);
                Gather(child);
            }
        }
    }

    void UpdateTimer()
    {
        if (_greedyMimicManager?.timer is { } countdown)
            timer.Text = BoardFigure.Countdown(countdown.RemainsTicks);
    }

    void OnGreedyBoughtSuccess(WeightedPrizeItem? prize)
    {
        goalPrize = prize;

        // The table grows with levels and chapters, so the prize may be newer than the cards.
        if (prize != null && !gos.Exists(card => card.Require<GreedyMimicItemView>().prize == prize))
        {
            BuildCards(_greedyMimicManager!);
            scrollContent.Object.LocalPosition = scrollContent.Object.LocalPosition with { X = 0 };
            Appear();
        }

        ShowSpin();
        timer.Color = Color.White.WithAlpha(0);
    }

    void ShowSpin()
    {
        buyBtnGO.Active = false;
        spinBtn.Interactable = true;
        btnLabel.Text = spinTerm.GetLocalized();

        // Without a prize there is nothing to roll to, and the player must not be shut in.
        closeBtnGO.Active = goalPrize == null;
        spinBtn.Object.Active = goalPrize != null;
        scrollController.BlockRoll();
    }

    void OnGreedyRespawn()
    {
        Initialize();
        timer.Color = redColor;
        scrollContent.Object.LocalPosition = scrollContent.Object.LocalPosition with { X = 0 };
    }

    void AskToStop()
    {
        scrollController.SetRoll(OnRollFinished);
        spinning = scrollController.roll;
    }

    void OnRollFinished()
    {
        if (goalPrize is not { } prize)
            return;

        Log.Info("Greedy roll finished");
        DestroyCards();
        LetSoundGo();
        goalPrize = null;
        _greedyMimicManager!.OnRollFinished(prize);
    }

    void DestroyCards()
    {
        foreach (var card in gos)
            card.Destroy();
        gos.Clear();
    }

    string? BonusText(SkinSettings skin) => skin.Bonus switch
    {
        { Type: StatModType.Flat } bonus => $"{flatFormatTerm.GetLocalizedFormat(Figure(bonus.Value))} {skin.descTerm.GetLocalized()}",
        { Type: StatModType.PercentMult } bonus =>
            $"{percentFormatTerm.GetLocalizedFormat(Figure(bonus.Value * 100f))} {skin.descTerm.GetLocalized()}",
        _ => null,
    };

    // Seven digits, the precision of a float: 0.15 * 100 reads 15 rather than 15.000001.
    static string Figure(float value) => value.ToString("G7", System.Globalization.CultureInfo.InvariantCulture);

    void Play(SoundSlot slot)
    {
        soundHolder = _sound.TryPlayOne(slot);
        soundHolder?.OnComplete += LetSoundGo;
    }

    void LetSoundGo()
    {
        soundHolder?.OnComplete -= LetSoundGo;
        soundHolder = null;
    }
}
