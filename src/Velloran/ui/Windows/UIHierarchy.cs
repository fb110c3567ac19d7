namespace Lumvane.Subsystem.UI;

/// <summary>The fixed places of the interface scene.</summary>
public sealed class UIHierarchy : Component
{
    public Camera uiCamera = null!;
    public Canvas uiCanvas = null!;
    public SceneObject backgroundRoot = null!;
    public Image backgroundImage = null!;
    public SceneObject windowsRoot = null!;

    /// <summary>The fade that belongs behind the top window. It trades places with <see cref="bFade"/> as windows come and go.</summary>
    public Image aFade = null!;
    public Image bFade = null!;
    public UICanvasLayer aFadeSort = null!;
    public UICanvasLayer bFadeSort = null!;

    public SceneObject bubblesLayer = null!;
    public SceneObject fxLayer = null!;
    public SceneObject popUpLayer = null!;
    public SceneObject notificationsLayer = null!;

    public static UIHierarchy Find() =>
        Scenes.FindFirst<UIHierarchy>() ?? throw new InvalidOperationException($"No loaded scene holds a {nameof(UIHierarchy)}.");

    public void SwapFades() => (aFade, aFadeSort, bFade, bFadeSort) = (bFade, bFadeSort, aFade, aFadeSort);
}
