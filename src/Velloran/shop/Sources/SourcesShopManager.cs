namespace Lumvane.Velloran.Shop;

/// <summary>The shop that builds generators onto the board. It keeps no record.</summary>
public sealed class SourcesShopManager : IExecutable, IDisposable
{
    private readonly UnlockManager _unlockManager;
    private readonly SourcesShopSettings _settings;
    private readonly List<SourceSlot> _slots;
    private SourceShopButton? _button;

    public SourcesShopManager(AssetsManager assetsManager, UnlockManager unlockManager)
    {
        _unlockManager = unlockManager;
        _settings = assetsManager.GetModuleSettings<SourcesShopSettings>();
        _slots = _settings.sourceSlots.ConvertAll(settings => new SourceSlot(settings));

        // No record is loaded yet, so a slot that has long been open is announced too: while the chapters load, before anyone listens.
        foreach (var slot in _slots.Where(slot => !unlockManager.IsUnlocked(slot.Settings.unlockSettings)))
        {
            unlockManager.AddHandler(slot.Settings.unlockSettings, () => OnSlotUnlocked?.Invoke(slot));
        }
    }

    public event Action<SourceSlot>? OnSlotUnlocked;

    public event Action<Quest>? OnSourceBuy;

    public bool IsFeatureUnlocked
    {
        get;
        set
        {
            field = value;
            _button?.SwitchState(value);
        }
    }

    public List<SourceSlot> GetSlots => _slots;

    public ITask Execute() => new ActionTask(HandleButtonDetection);

    /// <summary>A source has been paid for and placed.</summary>
    public void InvokeBuy(Quest exchange) => OnSourceBuy?.Invoke(exchange);

    public void Dispose() => _slots.Clear();

    private void HandleButtonDetection()
    {
        var rule = _settings.unlockSettings;
        _button = Scenes.FindFirst<SourceShopButton>(includeInactive: true);
        IsFeatureUnlocked = _unlockManager.Gate(rule, _button, () => IsFeatureUnlocked = _unlockManager.IsUnlocked(rule));
    }
}
