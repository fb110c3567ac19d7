namespace Lumvane.General.Tutorials;

/// <summary>The overlay, as activities see it. It serves one activity at a time: every show replaces the last.</summary>
public interface ITutorialViewController : IShared
{
    /// <summary>No hole, and the arrow at its default anchor.</summary>
    void Show(TutorialViewActivity activity);

    /// <summary>The hole covers both targets and the arrow can travel from the first to the second.</summary>
    void Show(TutorialViewActivity activity, SceneObject? fTarget, SceneObject? sTarget);

    void Show(TutorialViewActivity activity, SceneObject? target);

    /// <summary>With another tooltip, and with the arrow even if the activity wants none.</summary>
    void Show(TutorialViewActivity activity, SceneObject? target, string? altTooltip);

    /// <summary>Completes the activity when the named button or toggle is pressed. The caller restores its own locks.</summary>
    void Show(TutorialViewActivity activity, string targetName, ControlLock? btns, ControlLock? tgls);

    /// <summary>Completes the activity when the named button is pressed, and leads the player out of any other window meanwhile.</summary>
    void Show(TutorialViewActivity activity, string targetName, string targetWindowName);

    void StopArrowAnimation();

    /// <summary>Whether an active object has this name.</summary>
    bool IsObjectSeen(string targetName);

    void SetVisibility(bool on);

    void Hide();

    /// <summary>The player has done what the shown activity asks. The fade and the tooltip stay until it ends.</summary>
    void OnClick();
}
