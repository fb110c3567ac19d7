namespace Lumvane.Subsystem.UI;

/// <summary>A small panel of the interface that follows a point of the world.</summary>
public class UIBubble : Component, IDisposable
{
    public TweenAnimator? introTween;
    public TweenAnimator? idleTween;
    public TweenAnimator? outroTween;
    public OpacityGroup canvasGroup = null!;
    public float transparentAlpha = 0.5f;
    public float transparentDefaultAlpha = 1;
    public float transparentDuration = 0.5f;

    /// <summary>The pointer at the bubble's edge.</summary>
    public SceneObject? pin;

    /// <summary>A marker in the bubble that is put on the anchor to find where the pin belongs.</summary>
    public SceneObject rectTarget = null!;

    // The edges of the screen that a dialogue keeps clear of, as shares of its size.
    public float marginLeft;
    public float marginRight;
    public float marginTop;
    public float marginBottom;

    public bool allowZoom = true;
    public Button? button;
    public UIBubbleGroupType groupType;
    public UIHierarchy hierarchy = null!;

    UISettings _settings = null!;
    UIAnchor3D? _anchor;

    public event Action? OnClick;

    [Inject]
    public void Construct(AssetsManager assetsManager) => _settings = assetsManager.GetModuleSettings<UISettings>();

    public void Init(UIAnchor3D anchor)
    {
        introTween.PlayThen(() => idleTween?.Play());
        Dispose();
        _anchor = anchor;
        anchor.OnRefresh += HandleRefresh;
        button?.OnClick += HandleClick;
        HandleRefresh();
    }

    public void PlayDestroyAnimation(Action callback) => outroTween.PlayThen(callback);

    public void SetTransparency(bool transparent) =>
        canvasGroup.TweenAlpha(transparent ? transparentAlpha : transparentDefaultAlpha, transparentDuration);

    public void Dispose()
    {
        _anchor?.OnRefresh -= HandleRefresh;
        button?.OnClick -= HandleClick;
    }

    protected override void WhenDestroyed() => Dispose();

    // Unlike Math.Clamp it copes with a bubble that is larger than its room: the lower bound wins.
    static float Clamp(float value, float lower, float upper) => value < lower ? lower : Math.Min(value, upper);

    void HandleClick() => OnClick?.Invoke();

    void HandleRefresh()
    {
        var point = _anchor!.ScreenPosition;
        var world = hierarchy.uiCamera.ScreenToWorld(point.XY());
        if (groupType == UIBubbleGroupType.LocationDialogues)
            SetRectPosition(world);
        else
            Object.Position = world.WithZ();

        if (allowZoom)
            Object.LocalScale = new Vector3(_settings.bubbleZoomSettings.ScaleAt(point.Z));
    }

    // Keeps the bubble inside its margins, with the pin as near to the anchor as it gets.
    void SetRectPosition(Vector2 world)
    {
        var screen = Display.Size / hierarchy.uiCanvas.ScaleFactor;
        var min = (new Vector2(marginLeft, marginBottom) - Anchor.Center) * screen;
        var max = (Anchor.Center - new Vector2(marginRight, marginTop)) * screen;
        float offsetX = Object.Width * Object.LocalScale.X / 2;
        float offsetY = Object.Height * Object.LocalScale.Y / 2;
        Object.Position = new Vector3(world.X, world.Y + offsetY * Object.LocalScale.Y / screen.Y, 0);
        Object.AnchoredPosition = new Vector2(
            Clamp(Object.AnchoredPosition.X, min.X + offsetX, max.X - offsetX),
            Clamp(Object.AnchoredPosition.Y, min.Y + offsetY / 2, max.Y - offsetY * 2));
        if (pin == null)
            return;

        rectTarget.Position = world.WithZ();
        float reach = offsetX - pin.Width;
        pin.AnchoredPosition = new Vector2(Clamp(rectTarget.AnchoredPosition.X, -reach, reach), 0);
    }
}
