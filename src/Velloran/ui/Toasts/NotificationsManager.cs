namespace Lumvane.Subsystem.UI;

/// <summary>Shows toasts one at a time. Those that arrive meanwhile wait their turn, without repeats.</summary>
public sealed class NotificationsManager(AssetsManager assetsManager) : IInitialized, ITicked, IExecutable
{
    /// <summary>The space kept between a toast and the window that it gives way to, and the edge of the screen.</summary>
    const float Clearance = 24;

    const float WordsPerSecond = 3;

    private readonly Queue<NotificationData> _queue = [];
    [Inject] internal UIManager _uiManager = null!;
    private UIWindow? _window;
    private SceneObject? _frame;
    private Vector2 _restingPosition;
    private NotificationsSettings _settings = null!;
    private SceneObject? _container;
    private NotificationsWidget? _currentWidget;
    private float _nextTime;

    /// <summary>Set while a toast is leaving, and while a message is taken in.</summary>
    public bool isLocked { get; private set; }

    public void Initialize()
    {
        _settings = assetsManager.GetModuleSettings<NotificationsSettings>();
        _queue.Clear();
    }

    public ITask Execute() => new ActionTask(() => _container = UIHierarchy.Find().notificationsLayer);

    /// <summary>
    /// Shows or queues a toast whose message stands under the key "description". The lock is held meanwhile; it is given back as it
    /// was, so that a message that comes while a toast leaves does not lift the leave's lock, and a faulty one holds nothing up.
    /// </summary>
    public void CreateMessage(MultiEnum type, Dictionary<string, string> data)
    {
        bool wasLocked = isLocked;
        isLocked = true;
        try
        {
            var notification = new NotificationData(type, data);
            var description = notification.Description;
            if (_currentWidget is null)
            {
                CreateWidget(type).Show(data);
                _nextTime = Clock.Time + Math.Max(_settings.spawnDelay, ReadingSeconds(_currentWidget!.message.Term));
            }
            else if (_currentWidget.message.Term != description && !_queue.Contains(notification))
            {
                _queue.Enqueue(notification);
            }
        }
        finally
        {
            isLocked = wasLocked;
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
            Place(_currentWidget);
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

    /// <summary>A long message stays until it can be read through, at three words a second.</summary>
    private static float ReadingSeconds(string? term) =>
        term is null ? 0 : term.GetLocalized().Split(' ', StringSplitOptions.RemoveEmptyEntries).Length / WordsPerSecond;

    private NotificationsWidget CreateWidget(MultiEnum type)
    {
        var template = (_settings.notifications ?? [])[type];
        _currentWidget = assetsManager.InstantiateAsync(template, _container).WaitForCompletion()
            ?? throw new InvalidOperationException($"The template \"{template}\" cannot be built.");
        _nextTime = Clock.Time + _settings.spawnDelay;
        _currentWidget.OnClick += DestroyWidget;
        _restingPosition = _currentWidget.Object.AnchoredPosition;
        _window = null;
        Place(_currentWidget);
        return _currentWidget;
    }

    /// <summary>
    /// Stands the toast where its template puts it, unless that covers the open window's frame, ribbon or close button: then just
    /// below the window, or above it, or at the foot of a window that fills the screen, whose title and close button are at its top.
    /// It follows the window as it pops in and as another one opens over it.
    /// </summary>
    private void Place(NotificationsWidget widget)
    {
        var toast = widget.Object;
        if (_uiManager.activeWindow is not { } window || _container is null)
        {
            toast.AnchoredPosition = _restingPosition;
            return;
        }

        if (window != _window)
            (_window, _frame) = (window, window.rootPanel.FindChild("Frame", includeInactive: false));

        float scale = _container.WorldScale.Y;
        var screen = _container.WorldBounds;
        var plate = toast.Children.Count > 0 ? toast.Children[0] : toast;
        float half = Math.Max(plate.Height, 120) * scale / 2;
        float y = screen.Bottom + ((Clearance * scale) + half);
        if (_frame is { } frame)
        {
            // The frame's own size, without the scale of its pop, about its centre, which the pop keeps still.
            var extent = frame.Rect;
            var parts = frame.Children;
            for (int index = 0; index < parts.Count; index++)
            {
                if (parts[index].Active)
                    extent = extent.Union(parts[index].Rect.Transform(parts[index].LocalMatrix));
            }

            float bottom = frame.WorldCenter.Y + ((extent.Bottom - frame.Rect.Center.Y) * scale);
            float top = frame.WorldCenter.Y + ((extent.Top - frame.Rect.Center.Y) * scale);
            float resting = toast.WorldCenter.Y - ((toast.AnchoredPosition.Y - _restingPosition.Y) * scale);
            float gap = (Clearance * scale) + half;
            y = resting - half > top || resting + half < bottom ? resting
                : bottom - gap - half >= screen.Bottom ? bottom - gap
                : top + gap + half <= screen.Top ? top + gap
                : y;
        }

        float shift = (y - toast.WorldCenter.Y) / scale;
        if (Math.Abs(shift) > 0.5f)
            toast.AnchoredPosition += new Vector2(0, shift);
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
