/*
 * Turns the gains of the time away into the state of the bottles and advert buttons. SetModel
 * copies the gains and redraws, and enabling redraws as well, so either may come first; until
 * there is both a manager and a model, Refresh leaves everything as it is. The window activates
 * this object before SetModel and afterwards reads refillPanel.Active to decide whether the row
 * keeps its room.
 */
namespace Lumvane.Velloran.Brewing;

/// <summary>
/// Offers the advert bonus of the greeting, with one button for all bottles or one for each, and only while the day's cap and
/// the pause after the last bonus allow it. It is the only thing that keeps to them.
/// </summary>
public sealed class OfflineManaRefillLayout : Component
{
    public SceneObject refillPanel = null!;
    public SceneObject separateRefillPanel = null!;
    public List<OfflineAdsButton> separateRefillButtons = [];
    public List<OfflineManaBottleView> manaBottles = [];
    public SceneObject nonSeparateRefillPanel = null!;
    public OfflineAdsButton nonSeparateRefillButton = null!;

    [Inject] internal OfflineManaManager? _offlineManaManager;
    [Inject] internal ManaRefillManager _manaRefillManager = null!;
    /// <summary>
    /// A copy, because the manager overwrites its own dictionary the next time the player leaves.
    /// </summary>
    private readonly Dictionary<GameResourceType, int> _model = [];
    private bool _isSeparate;
    /// <summary>
    /// Tells an empty model, which is drawn, from none given yet.
    /// </summary>
    private bool _hasModel;
    private bool _isInitialized;

    public void Initialize() => _isSeparate = RemoteConfigManager.GetBoolValue(OfflineManaRemoteConfigProvider.SEPARATE);

    public void SetModel(Dictionary<GameResourceType, int> gained)
    {
        _model.Clear();
        foreach (var (type, amount) in gained)
        {
            _model[type] = amount;
        }

        _hasModel = true;
        Refresh();
    }

    protected override void WhenEnabled()
    {
        // The choice between one button and several is read on the first enabling only; a later
        // change of the remote value needs another call of Initialize.
        if (!_isInitialized)
        {
            _isInitialized = true;
            Initialize();
        }

        Refresh();
    }

    private void Refresh()
    {
        if (_offlineManaManager is not { } offline || !_hasModel)
        {
            return;
        }

        foreach (var bottle in manaBottles)
        {
            bottle.Object.Active = _manaRefillManager.IsManaBottleOpened(bottle.manaType);
        }

        // A gain counts only in an opened bottle: with 5 in a shut one and 0 in an open one, no
        // bonus is offered.
        bool any = _model.Any(gained => gained.Value > 0 && _manaRefillManager.IsManaBottleOpened(gained.Key));
        foreach (var (type, amount) in _model)
        {
            EngineLog.Info($"ManaState {type}: {amount}");
        }

        EngineLog.Info($"_offlineManaManager.IsIncreaseEnabled: {offline.IsIncreaseEnabled}");
        EngineLog.Info($"_offlineManaManager.IsIncreaseIntervalPassed: {offline.IsIncreaseIntervalPassed}");
        EngineLog.Info($"_offlineManaManager.AvailableAdsCounter: {offline.AvailableAdsCounter}");
        EngineLog.Info($"_offlineManaManager.SeenAdsCounter: {offline.SeenAdsCounter}");

        // A cap of 0 means no limit. With a cap of 3, two bonuses seen leave 1 and the panel may
        // show; three leave 0 and hide it.
        int cap = offline.AvailableAdsCounter;
        refillPanel.Active = offline.IsIncreaseEnabled && any && offline.IsIncreaseIntervalPassed
            && (cap == 0 || cap - offline.SeenAdsCounter > 0);

        foreach (var button in separateRefillButtons)
        {
            // The count is checked first because First throws on an empty map.
            bool shown = _isSeparate && button.manaTypes.Count > 0 && _manaRefillManager.IsManaBottleOpened(button.manaTypes.Keys.First());
            button.Object.Active = shown;
            if (shown)
            {
                button.SetModel(_model);
            }
        }

        separateRefillPanel.Active = _isSeparate;
        if (!_isSeparate)
        {
            nonSeparateRefillButton.SetModel(_model);
        }

        nonSeparateRefillButton.Object.Active = nonSeparateRefillPanel.Active = !_isSeparate;
    }
}
