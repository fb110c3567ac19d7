/*
 * Takes message widgets from a pool and lets each return itself when its animation ends.
 * Initialize fetches the settings and pool, and the task from Execute finds the layer, so both
 * must have run before CreateMessage.
 */
namespace Lumvane.Subsystem.UI;

/// <summary>Shows floating, coloured messages: at most one in each cooldown period.</summary>
public sealed class PopUpManager(PoolsManager poolsManager) : IInitialized, ITicked, IExecutable
{
    PopUpSettings _settings = null!;
    IObjectsPool<PopUpMessageWidget> _pool = null!;
    SceneObject _container = null!;
    PopUpMessageWidget? _currentWidget;
    float _nextTime;

    public void Initialize()
    {
        _settings = PopUpSettings.Instance;
        _pool = poolsManager.GetOrCreatePool<PopUpMessageWidget>(_settings.messageTemplate)!;
    }

    public ITask Execute() => new ActionTask(() => _container = UIHierarchy.Find().popUpLayer);

    public void Tick()
    {
        if (_nextTime >= Clock.Time)
            return;

        _currentWidget = null;
        // Periods follow one another rather than starting at a message: with a cooldown of 2 and a
        // period ending at 4, a message at 3.9 blocks the next only until just after 4.
        _nextTime += _settings.spawnPopUpCooldown;
    }

    public void CreateMessage(string description, Color textColor)
    {
        if (_currentWidget != null)
        {
            EngineLog.Info("PopUp is still active or cooldown has not yet passed");
            return;
        }

        var widget = _pool.Lock();
        // Set before Show, whose closing callback frees the widget through this reference.
        widget.pool = _pool;
        widget.Object.SetParent(_container);
        widget.Object.Active = true;
        widget.Object.LocalScale = Vector3.One;
        widget.Show(description, textColor);
        _currentWidget = widget;
    }
}
