namespace Lumvane.Subsystem.Model;

/// <summary>Goods that are listed and restocked together.</summary>
public class BankGroup : SettingsAsset, IModel
{
    public string nameTerm = "";
    public string descriptionTerm = "";
    public Sprite? groupSprite;

    /// <summary>A group of no category is not saved.</summary>
    public BankCategory bankCategory;

    /// <summary>The place in a list, lowest first.</summary>
    public int order;

    /// <summary>The seconds between restocks; 0 for none.</summary>
    public int refreshTimer;

    /// <summary>The price of a restock on demand.</summary>
    public Quest? refreshPrice;

    public List<BankItem> items = [];

    private bool _inited;

    /// <summary>The player asks to buy the whole group, at the given button.</summary>
    public event Action<BankGroup, SceneObject>? OnBuyEvent;

    /// <summary>The player asks for a paid restock.</summary>
    public event Action<BankGroup>? OnRefreshed;

    public event Action<BankGroup>? OnTimerElapsed;

    public event Action? OnChanged;

    public Timer? timer { get; private set; }

    public bool HaveTimer => refreshTimer > 0;

    public bool HaveRefreshPrice => refreshPrice is not null;

    public bool HaveRefresh => HaveTimer || HaveRefreshPrice;

    public BankItem? GetFirstItem => items.FirstOrDefault();

    public void Init()
    {
        if (!_inited)
        {
            Initialize();
            _inited = true;
        }
    }

    public virtual void Initialize()
    {
        if (HaveTimer)
        {
            timer = new Timer(refreshTimer, loops: -1, start: true, multiElapse: true);
            timer.OnElapsed += () => OnTimerElapsed?.Invoke(this);
        }
    }

    /// <summary>Restocks every item, which also takes it back to the foot of its price ladder.</summary>
    public virtual void Refresh()
    {
        foreach (var item in items)
        {
            item.step = item.maxBuyCount;
            item.InvokeChanged();
        }
    }

    public void InvokeBuy(SceneObject transform) => OnBuyEvent?.Invoke(this, transform);

    public void InvokeRefreshed() => OnRefreshed?.Invoke(this);

    public virtual void InvokeChanged() => OnChanged?.Invoke();

    public virtual void Dispose()
    {
        timer?.Dispose();
        OnChanged = null;
    }
}

/// <summary>A group that is sold whole, for one price.</summary>
public sealed class BankToolboxGroup : BankGroup
{
    /// <summary>The price and the bundle. The items' own exchanges are only shown.</summary>
    public Quest toolboxPrice = new();
}

/// <summary>A group of kits.</summary>
public sealed class BankKitGroup : BankGroup;
