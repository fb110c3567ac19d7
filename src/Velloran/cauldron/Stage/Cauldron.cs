/*
 * Runs the cauldron through two separate cycles. The first is its waking: WhenStarted sets it
 * active at once, or waits for the unlock and then for the windows to close, after which Appear
 * starts the effect and EachFrame counts down to SetActive. The second lights the pot while a
 * dragged item is over Target: drag events call LightUp and Dim, and isLighting lets each act once
 * per crossing. OnFadedOut then hides the lit picture.
 */
namespace Lumvane.Velloran.Brewing;

/// <summary>The cauldron above the board: cold until it is unlocked, and lit while an item is held over it.</summary>
public sealed class Cauldron : Component
{
    public SceneObject Target = null!;
    public SceneObject appearVFX = null!;
    public SceneObject smokeVFX = null!;
    public SceneObject bubbleFX = null!;
    public SceneObject fireFX = null!;
    public FXFireAnimation fireAnimationFX = null!;
    public Image image = null!;
    public Sprite baseCauldron = null!;
    public SoundSlot coalBurningSound;
    public SoundSlot cauldronActivationSound;
    public SceneObject blinkingCoals = null!;
    public SceneObject lightingCauldron = null!;
    public TweenAnimator lightingFadeInTween = null!;
    public TweenAnimator lightingFadeOutTween = null!;
    public MergeViewMediator mergeViewMediator = null!;

    [Inject] readonly CauldronLevelManager _levelManager = null!;
    [Inject] readonly CauldronManager _cauldronManager = null!;
    [Inject] readonly UIManager _uiManager = null!;
    [Inject] readonly IMergeDragInput _dragInput = null!;
    [Inject] readonly MergeDragController _dragController = null!;
    [Inject] readonly SoundCoreManager _sound = null!;

    bool isLighting;
    bool isLightingSoundOn;
    /// <summary>
    /// Seconds from SetActive to the smoke. A cauldron that has just woken smokes about 3.5 seconds
    /// after the windows close: 1.5 of waking and these 2.
    /// </summary>
    float timer = 2;
    bool isTimer;
    /// <summary>
    /// Goes with CauldronEffects.Waking, whose cloud bursts at 1.35 seconds, so that at 1.5 the
    /// pots change behind it. Change the two together.
    /// </summary>
    float timerAppear = 1.5f;
    bool isAppear;

    public static Vector2 GetCenter(SceneObject rect)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        rect.GetWorldCorners(corners);
        // The mean of the corners is the middle even of a turned rectangle: (0,0), (0,2), (4,2)
        // and (4,0) give (2,1).
        return (corners[0] + corners[1] + corners[2] + corners[3]) / 4;
    }

    protected override void WhenStarted()
    {
        if (_levelManager.IsFeatureUnlocked)
        {
            SetActive();
        }
        else
        {
            bubbleFX.Active = fireFX.Active = false;
            _levelManager.OnFeatureUnlocked += OnFeatureUnlocked;
        }

        _dragInput.DragUpdate += OnDragUpdate;
        _dragInput.DragEnd += OnDragEnd;
        lightingFadeOutTween.OnComplete += OnFadedOut;
    }

    protected override void EachFrame()
    {
        if (isTimer && (timer -= Clock.Delta) < 0)
        {
            isTimer = false;
            smokeVFX.Active = true;
        }

        if (isAppear && (timerAppear -= Clock.Delta) < 0)
        {
            isAppear = false;
            SetActive();
        }
    }

    protected override void WhenDestroyed()
    {
        _dragInput.DragUpdate -= OnDragUpdate;
        _dragInput.DragEnd -= OnDragEnd;
    }

    void SetActive()
    {
        bubbleFX.Active = fireFX.Active = true;
        image.Sprite = baseCauldron;
        isTimer = true;
        _cauldronManager.LockOnAppearAnimation = false;
    }

    void OnFeatureUnlocked()
    {
        _levelManager.OnFeatureUnlocked -= OnFeatureUnlocked;
        _uiManager.OnAllWindowsClosed += Appear;
    }

    void Appear()
    {
        // Unsubscribed at once, or each later closing of the windows would start the waking again.
        _uiManager.OnAllWindowsClosed -= Appear;
        appearVFX.Active = true;
        _sound.TryPlayOne(cauldronActivationSound, true, 0);
        isAppear = true;
        // SetActive releases this when the countdown ends.
        _cauldronManager.LockOnAppearAnimation = true;
    }

    void OnDragUpdate(Vector2 screenPosition, bool isClick)
    {
        if (!_dragController.IsDragItem || !IsActive || !_levelManager.IsFeatureUnlocked)
            return;

        if (Target.ContainsWorldPoint(mergeViewMediator.MergeCamera.ScreenToWorld(screenPosition)))
            LightUp();
        else
            Dim();
    }

    void OnDragEnd(Vector2 screenPosition, bool isClick) => Dim();

    void LightUp()
    {
        if (isLighting)
            return;

        isLighting = true;
        // Both fades drive the opacity of the same picture, so the one is stopped before the other
        // starts.
        lightingFadeOutTween.Stop();
        blinkingCoals.Active = lightingCauldron.Active = true;
        lightingFadeInTween.Play();
        fireAnimationFX.SetPotAnimation(1);
        if (!isLightingSoundOn)
            _sound.PlayLoop(coalBurningSound);

        isLightingSoundOn = true;
    }

    // Once for each leaving: started again at every move of the pointer, the fade would never end.
    void Dim()
    {
        if (!isLighting)
            return;

        isLighting = isLightingSoundOn = false;
        blinkingCoals.Active = false;
        // After a fusion CauldronCountersView has already cleared isPot, so CallIlde is not called
        // and the eating animation runs on.
        if (fireAnimationFX.isPot)
            fireAnimationFX.CallIlde();

        lightingFadeInTween.Stop();
        lightingFadeOutTween.Play();
        // StopLoop names no sound, so the check at the top also keeps a drag that did not light
        // the pot from stopping another loop.
        _sound.StopLoop();
    }

    void OnFadedOut()
    {
        // Hidden only now, since hiding it in Dim would cut the fade off.
        lightingCauldron.Active = false;
        fireAnimationFX.ResetIsPot();
    }
}
