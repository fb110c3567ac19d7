namespace Lumvane.Subsystem.UI;

/// <summary>Shows toasts one at a time. Those that arrive meanwhile wait their turn, without repeats.</summary>
public sealed class NotificationsManager(AssetsManager assetsManager) : IInitialized, ITicked, IExecutable
{
    private readonly Queue<NotificationData> _queue = [];
    private NotificationsSettings _settings = null!;
    private SceneObject? _container;
    private NotificationsWidget? _currentWidget;
    private float _nextTime;

    /// <summary>Set while a toast is leaving.</summary>
    public bool isLocked { get; private set; }

    public void Initialize()
    {
        _settings = assetsManager.GetModuleSettings<NotificationsSettings>();
        _queue.Clear();
    }

    public ITask Execute() => new ActionTask(() => _container = UIHierarchy.Find().notificationsLayer);

    /// <summary>Shows or queues a toast whose message stands under the key "description".</summary>
    public void CreateMessage(MultiEnum type, Dictionary<string, string> data)
    {
        var notification = new NotificationData(type, data);
        var description = notification.Description;
        if (_currentWidget is null)
        {
            CreateWidget(type).Show(data);
        }
        else if (_currentWidget.message.Term != description && !_queue.Contains(notification))
        {
            _queue.Enqueue(notification);
        }
    }

    public void Tick()
    {
        if (isLocked)
        {
            return;
        }

        if (_currentWidget is not null)
        {
            if (_nextTime < Clock.Time)
            {
                DestroyWidget();
            }
        }
        else if (_queue.TryDequeue(out var next))
        {
            CreateMessage(next.type, next.data);
        }
    }

    private NotificationsWidget CreateWidget(MultiEnum type)
    {
        var template = (_settings.notifications ?? [])[type];
        _currentWidget = assetsManager.InstantiateAsync(template, _container).WaitForCompletion()
            ?? throw new InvalidOperationException($"The template \"{template}\" cannot be built.");
        _nextTime = Clock.Time + _settings.spawnDelay;
        _currentWidget.OnClick += DestroyWidget;
        return _currentWidget;
    }

    private void DestroyWidget()
    {
        var widget = _currentWidget!;
        isLocked = true;
        widget.PlayDestroyAnimation(() =>
        {
            widget.OnClick -= DestroyWidget;
            widget.Object.Destroy();
            _currentWidget = null;
            isLocked = false;
        });
    }
}
