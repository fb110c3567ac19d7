namespace Lumvane.Game.Code.TXQuests;

/// <summary>The bestiary's window: four tabs of chains, each with its progress.</summary>
public sealed class CollectionView : UIWindow
{
    public Template chainTemplate = null!;

    /// <summary>In the order of <see cref="CollectionTab"/>, as are the toggles and the pages.</summary>
    public List<SceneObject> tabGrids = [];
    [Term] public string menuLabel = "";
    public Label bestriarieLabel = null!;

    /// <summary>In <see cref="CollectionManager.ProgressOrder"/>, as are the bars.</summary>
    public List<Label> tabProgress = [];
    public List<Image> progressBar = [];
    public ToggleGroup tabsToggleGroup = null!;
    public List<Toggle> tabsToggles = [];
    public List<SceneObject> tabs = [];

    private bool _isBuilt;

    // The tabs whose chains and cards have been made. Each is made when it is first turned to, so that the window's first opening
    // does not make the cards of four tabs in one frame.
    private readonly HashSet<CollectionTab> _builtTabs = [];

    [Inject] public CollectionManager Collection { private get; set; } = null!;

    [Inject] public ChainStateManager ChainStates { private get; set; } = null!;

    [Inject] public Injector Container { private get; set; } = null!;

    public override void Show()
    {
        // The window exists from start-up, but its cards must not: a card's badge that is there by then lights with its whole tab.
        if (!_isBuilt)
        {
            Init();
        }

        base.Show();
        Collection.UpdateProgress();
        var toggle = tabsToggles[activeTab];
        toggle.IsOn = true;
        toggle.Interactable = false;
        SetActiveTab(activeTab);
    }

    public override void Hide(bool instant) => base.Hide(instant: false);

    public void OnTabSwitched(Toggle toggle)
    {
        toggle.Image!.Sprite = toggle.IsOn ? toggle.Sprites.Selected : toggle.Sprites.Disabled;
        if (toggle.IsOn)
        {
            activeTab = tabsToggles.IndexOf(toggle);
            SetActiveTab(activeTab);
        }
        else
        {
            toggle.Interactable = true;
        }
    }

    public void SetActiveTab(int index)
    {
        if (_isBuilt)
        {
            Build((CollectionTab)index);
        }

        foreach (var (i, page) in tabs.Index())
        {
            page.Active = i == index;
        }
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        Collection.OnProgressUpdated -= RefreshProgress;
    }

    private void Init()
    {
        _isBuilt = true;
        Collection.OnProgressUpdated += RefreshProgress;
    }

    private void Build(CollectionTab tab)
    {
        if (!_builtTabs.Add(tab) || !Collection.Tabs.TryGetValue(tab, out var chains))
        {
            return;
        }

        var grid = tabGrids[(int)tab];
        foreach (var chain in chains)
        {
            Container.Instantiate(chainTemplate, grid).Require<CollectionChainView>().Init(ChainStates, uiManager, Collection, chain);
        }

        Layout.Rebuild(grid);
    }

    private void RefreshProgress(CollectionInfoHelper progress)
    {
        bestriarieLabel.Text = menuLabel.GetLocalized() + progress.generalProgress;
        for (var i = 0; i < tabProgress.Count; i++)
        {
            tabProgress[i].Text = progress.progressText[i];
            progressBar[i].FillAmount = progress.progressbar[i];
        }
    }
}
