/*
 * Switches between three skeleton views, of which ShowOnly leaves one active, and varies what they
 * play. WhenStarted begins with idling; after that EachFrame counts eyeTimer down and, once it is
 * below zero, rolls for the next variation, with isPot choosing between the pot and default
 * tables. SetPotAnimation sets that flag, and CallIlde clears it and brings back the default look.
 * SetEatAnimation plays a single meal whose completion event leads to CallIlde.
 */
namespace Lumvane.Subsystem.UI;

/// <summary>The living fire of the cauldron, in one of three looks: at ease, straining towards the pot, or eating.</summary>
public class FXFireAnimation : Component, IAsksForClips
{
    const int Track = 1;
    const string Blink = "idle_eye_blink";
    const string LookAbout = "idle3_looking";
    const string Eat = "nom_nom";

    // Straining towards the pot, gently and eagerly.
    static readonly string[] Strain = ["idle_pot_1", "idle_pot_2"];

    /// <summary>Whether the fire varies its idling by blinking and looking about.</summary>
    public bool isAnimate;

    public float transitionTime;
    public float timer;
    public int counter;
    public Animator? animator;
    public SkeletonView _skeletonGraphic = null!;
    public SkeletonView _skeletonGraphicEat = null!;
    public SkeletonView _skeletonGraphicPot = null!;
    public SkeletonData? defaultSkeleton;
    public SkeletonData? eatingSkeleton;
    public SkeletonData? potSkeleton;

    /// <summary>Seconds until the next variation.</summary>
    public float eyeTimer;

    /// <summary>Seconds that a blink lasts; looking about takes twice as long.</summary>
    public float eyeTimerShort;

    /// <summary>Seconds that plain idling lasts.</summary>
    public float eyeTimeMax;

    public bool isPot;

    public IEnumerable<(SkeletonData Data, string Clip)> AskedClips =>
    [
        .. Asked(defaultSkeleton, SkeletonView.IdleClip, Blink, LookAbout),
        .. Asked(potSkeleton, Strain),
        .. Asked(eatingSkeleton, Eat),
    ];

    public IEnumerable<(Animator Animator, string State)> AskedStates =>
        animator is null ? [] : [(animator, SkeletonView.IdleClip)];

    /// <param name="num">1 to strain gently, 2 eagerly.</param>
    public void SetPotAnimation(int num)
    {
        isPot = true;
        ShowOnly(_skeletonGraphicPot);
        _skeletonGraphicPot.ClearTracks();
        _skeletonGraphicPot.Data = potSkeleton;
        // Strain is indexed from 0 but num counts from 1, so 1 plays idle_pot_1 and 2 plays
        // idle_pot_2; other numbers throw.
        _skeletonGraphicPot.Play(Track, Strain[num - 1], loop: true);
    }

    public void SetEatAnimation()
    {
        ShowOnly(_skeletonGraphicEat);
        _skeletonGraphicEat.ClearTracks();
        _skeletonGraphicEat.Data = eatingSkeleton;
        _skeletonGraphicEat.Play(Track, Eat, loop: false);
        // Removing the handler before adding it keeps a single subscription however often the fire
        // eats, so one finished meal calls CallIlde once.
        _skeletonGraphicEat.Completed -= CallIlde;
        _skeletonGraphicEat.Completed += CallIlde;
        Tweens.Resume(_skeletonGraphicEat);
    }

    /// <summary>Returns to the default look. Also what ends a meal.</summary>
    public void CallIlde(SkeletonTrackState? trackEntry = null)
    {
        isPot = false;
        ShowOnly(_skeletonGraphic);
        PlayIdle();
    }

    /// <summary>
    /// Clears the flag alone. The view on screen stays as it is; only CallIlde also changes the
    /// look.
    /// </summary>
    public void ResetIsPot() => isPot = false;

    protected override void WhenStarted()
    {
        timer = transitionTime;
        _skeletonGraphic.Data = defaultSkeleton;
        PlayIdle();
        animator?.Play(SkeletonView.IdleClip);
    }

    protected override void EachFrame()
    {
        // The order matters: while isAnimate is off the subtraction is skipped, so the countdown
        // freezes and later resumes from the same value.
        if (!isAnimate || (eyeTimer -= Clock.Delta) >= 0)
            return;

        if (isPot)
            VaryPot(Chance.Range(0, 100));
        else
            VaryDefault(Chance.Range(0, 100));
    }

    void VaryDefault(int roll)
    {
        _skeletonGraphic.ClearTrack(Track);
        // Both bounds are exclusive: 55 blinks, 85 looks about, and 20, 40 or 70 fall through to
        // plain idling. Each branch must set eyeTimer again, or the next frame would roll anew.
        switch (roll)
        {
            case > 40 and < 70:
                eyeTimer = eyeTimerShort;
                _skeletonGraphic.Play(Track, Blink, loop: true);
                break;
            case > 70:
                eyeTimer = 2 * eyeTimerShort;
                _skeletonGraphic.Play(Track, LookAbout, loop: true);
                break;
            default:
                eyeTimer = eyeTimeMax;
                PlayIdle();
                break;
        }
    }

    void VaryPot(int roll)
    {
        // With eyeTimerShort at 0.5, a roll of 30 strains gently for 1 second and a roll of 90
        // eagerly for 0.5.
        eyeTimer = roll < 80 ? 2 * eyeTimerShort : eyeTimerShort;
        SetPotAnimation(roll < 80 ? 1 : 2);
    }

    void PlayIdle()
    {
        _skeletonGraphic.Play(Track, "idle", loop: true);
        Tweens.Resume(_skeletonGraphic);
    }

    static IEnumerable<(SkeletonData, string)> Asked(SkeletonData? data, params string[] clips) =>
        data is null ? [] : clips.Select(clip => (data, clip));

    void ShowOnly(SkeletonView look)
    {
        _skeletonGraphic.Object.Active = look == _skeletonGraphic;
        _skeletonGraphicEat.Object.Active = look == _skeletonGraphicEat;
        _skeletonGraphicPot.Object.Active = look == _skeletonGraphicPot;
    }
}
