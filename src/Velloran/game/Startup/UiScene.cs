/*
 * Builds the UI scene around one camera. Build makes the layers and records them in a UIHierarchy,
 * then attaches that to the root canvas and hangs the layers beneath it. The overlay is built
 * beside this tree and gets the same camera.
 */
namespace Lumvane.Velloran;

/// <summary>The HUD, and the layers that windows, toasts and flying rewards are put on.</summary>
static class UiScene
{
    [Scene("UI")]
    static IEnumerable<ISceneNode> Build()
    {
        var camera = new Camera { Background = Theme.Night }.Named("UICamera");
        // Each fade is needed three times below: as a layer, as the Image on that layer, and as a
        // child of the canvas.
        var (aFade, bFade) = (Fade("FadeA"), Fade("FadeB"));
        var background = new Image { Color = Theme.Night }.Stretched().Inactive();
        var ui = new UIHierarchy
        {
            uiCamera = camera,
            uiCanvas = Kit.RootCanvas("UI", SortingLayers.Hud, camera: camera),
            backgroundRoot = Kit.Layer("Background", SortingLayers.Background, order: -100, takesPointer: false).Holding(background),
            backgroundImage = background,
            windowsRoot = new SceneObject("Windows").Stretched(),
            aFade = aFade.Object.Require<Image>(),
            bFade = bFade.Object.Require<Image>(),
            aFadeSort = aFade,
            bFadeSort = bFade,
            bubblesLayer = new SceneObject("Bubbles").Stretched(),
            fxLayer = Kit.Layer("Effects", SortingLayers.Effects, takesPointer: false).Holding(new PointerRewards()),
            popUpLayer = Kit.Layer("PopUps", SortingLayers.PopUps),
            notificationsLayer = Kit.Layer("Toasts", SortingLayers.Tutorial, order: 1000),
        };

        // Setting a field above only records a layer; it must also be listed here to join the
        // canvas.
        ui.uiCanvas.With(ui).Holding(
            ui.backgroundRoot,
            ui.bubblesLayer,
            HudLayout.Build(),
            aFade,
            bFade,
            ui.windowsRoot,
            ui.fxLayer,
            ui.popUpLayer,
            ui.notificationsLayer);
        return [camera, ui, OverlayLayout.Build(camera)];
    }

    /// <summary>
    /// Alpha 0 makes the dimmer start out invisible.
    /// </summary>
    static UICanvasLayer Fade(string name) =>
        Kit.Layer(name, SortingLayers.Windows, takesPointer: false).With(new Image { Color = Theme.Dimmer.WithAlpha(0) });
}
