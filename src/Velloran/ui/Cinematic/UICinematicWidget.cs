/*
 * Runs separate fades for the letterbox, the skip hint and the black screen, each with its own
 * tween field that is killed before the next fade begins. The letterbox and the black screen are
 * activated before they fade in, and deactivated only when an animated fade-out completes.
 * WhenCreated puts everything into the hidden state from which the first animated show starts.
 */
namespace Lumvane.Subsystem.UI;

/// <summary>The letterbox of a cut scene with its skip hint, and a black screen with a caption.</summary>
public class UICinematicWidget : Component
{
    public OpacityGroup cinamaticGroup = null!;
    public float cinematicFadeDuration;
    public string skipTitle = "";
    public Label skipText = null!;
    public LocalizedText skipLocalize = null!;
    public float skipFadeDuration = 0.4f;
    public OpacityGroup blackScreenGroup = null!;
    public Label blackScreenText = null!;
    public LocalizedText blackScreenLocalize = null!;
    public float blackScreenFadeDuration;
    public float blackScreenTextFadeDuration;

    // Each new fade ends the one before, whose last step would otherwise switch off what has just been shown again.
    Tween? _cinematicFade;
    Tween? _skipFade;
    Tween? _blackScreenFade;

    /// <summary>
    /// The two fades run one after the other, so their times add up: 0.5 and 0.3 seconds make 0.8.
    /// An instant show takes none of it.
    /// </summary>
    public float BlackScreenFadeDuration => blackScreenFadeDuration + blackScreenTextFadeDuration;

    public void SetCinematicFade(bool fade)
    {
        _cinematicFade?.Kill();
        skipText.Object.Active = false;
        cinamaticGroup.Alpha = fade ? 1 : 0;
        cinamaticGroup.Object.Active = fade;
    }

    public void DoCinematicFade(bool fade)
    {
        _cinematicFade?.Kill();
        skipText.Object.Active = false;
        // This can only switch the object on. When fading out it stays active, or the fade would
        // not be seen, and the completion step below switches it off.
        cinamaticGroup.Object.Active |= fade;
        _cinematicFade = cinamaticGroup.TweenAlpha(fade ? 1 : 0, cinematicFadeDuration)
            .OnComplete(() => cinamaticGroup.Object.Active = fade);
    }

    public void ShowSkip(bool show, bool instant)
    {
        _skipFade?.Kill();
        skipText.Object.Active = show;
        if (instant)
            skipText.Alpha = show ? 1 : 0;
        else
            _skipFade = skipText.TweenAlpha(show ? 1 : 0, skipFadeDuration);
    }

    public void ShowBlackScreen(string term, bool instant)
    {
        _blackScreenFade?.Kill();
        blackScreenLocalize.SetTerm(term);
        blackScreenGroup.Object.Active = true;
        if (instant)
        {
            blackScreenGroup.Alpha = blackScreenText.Alpha = 1;
            return;
        }

        // The backdrop darkens before the caption appears; HideBlackScreen runs the same steps in
        // reverse, so the caption is never left without its backdrop.
        _blackScreenFade = new Sequence(this)
            .Append(blackScreenGroup.TweenAlpha(1, blackScreenFadeDuration))
            .Append(blackScreenText.TweenAlpha(1, blackScreenTextFadeDuration));
    }

    public void HideBlackScreen()
    {
        _blackScreenFade?.Kill();
        _blackScreenFade = new Sequence(this)
            .Append(blackScreenText.TweenAlpha(0, blackScreenTextFadeDuration))
            .Append(blackScreenGroup.TweenAlpha(0, blackScreenFadeDuration))
            .OnComplete(() => blackScreenGroup.Object.Active = false);
    }

    protected override void WhenCreated()
    {
        SetCinematicFade(false);
        blackScreenGroup.Alpha = 0;
        blackScreenGroup.Object.Active = false;
        blackScreenText.Color = Color.White.WithAlpha(0);
        skipLocalize.SetTerm(skipTitle);
        ShowSkip(show: false, instant: true);
    }
}
