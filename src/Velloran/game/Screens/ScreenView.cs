/*
 * Gives a pager the mode, animations and active state of one page, taken from its scene object and
 * public fields.
 */
namespace Lumvane.Velloran;

/// <summary>A full-screen page that shows one gameplay mode.</summary>
public class ScreenView : Component, IGameplayScrollItem
{
    public MultiEnumBinding _type = new();
    public TweenAnimator _startSwitchAnimation = null!;
    public TweenAnimator _endSwitchAnimation = null!;

    public SceneObject RectTransform => Object;

    /// <summary>
    /// PrepareMove compares these to choose sides, so reordering the siblings changes the direction
    /// of a slide.
    /// </summary>
    public int Index => Object.SiblingIndex;

    public MultiEnumBinding Type => _type;

    public TweenAnimator StartSwitchAnimation => _startSwitchAnimation;

    public virtual TweenAnimator EndSwitchAnimation => _endSwitchAnimation;

    public virtual void SetActive(bool active) => Object.Active = active;
}
