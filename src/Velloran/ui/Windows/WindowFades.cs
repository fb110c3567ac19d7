namespace Lumvane.Subsystem.UI;

/// <summary>
/// Dims what lies below the top window, crossing two fades over when one window covers another. At rest the top window is two order
/// steps up, its fade one step up, and every covered window at 0.
/// </summary>
internal sealed class WindowFades(UIHierarchy scene, FadeSettings settings)
{
    private Tween? _transition;

    /// <summary><paramref name="up"/> has opened, over <paramref name="down"/> if there is one.</summary>
    public void FadeIn(UIWindow? down, UIWindow up)
    {
        FinishTransition();
        PutOnTop(up, down);
        if (down is null)
        {
            Stack(Under(scene.aFadeSort, up), up.canvasLayer);
            Fade(settings.fadeTransparency, scene.bFade.Alpha, null);
            return;
        }

        Stack(Under(scene.aFadeSort, down), down.canvasLayer, Under(scene.bFadeSort, up), up.canvasLayer);
        Fade(0, settings.fadeTransparency, () =>
        {
            Cover(scene.aFadeSort);
            Cover(down.canvasLayer);
            Stack(scene.bFadeSort, up.canvasLayer);
            scene.SwapFades();
        });
    }

    /// <summary>
    /// <paramref name="up"/> is closing and stays above everything while it leaves; <paramref name="down"/> is the new top.
    /// </summary>
    public void FadeOut(UIWindow? down, UIWindow up)
    {
        FinishTransition();
        if (down is null)
        {
            Stack(Under(scene.aFadeSort, up), up.canvasLayer);
            Fade(0, scene.bFade.Alpha, () => Park(scene.aFadeSort));
            return;
        }

        scene.SwapFades();
        Stack(Under(scene.aFadeSort, down), down.canvasLayer, Under(scene.bFadeSort, up), up.canvasLayer);
        Fade(settings.fadeTransparency, 0, () =>
        {
            Park(scene.bFadeSort);
            PutOnTop(down, null);
            Under(scene.aFadeSort, down).SetSorting(settings.layer, scene.aFadeSort.order, enableRaycast: true);
            down.canvasLayer.SetSorting(settings.layer, down.canvasLayer.order, enableRaycast: true);
        });
    }

    // A window with a layer of its own keeps it only while it is the top one: one opened over it must stand over it too.
    private static void PutOnTop(UIWindow top, UIWindow? below)
    {
        top.canvasLayer.pinnedLayer = top.topLayer;
        below?.canvasLayer.pinnedLayer = null;
    }

    // The fade below a window stands in the window's own layer, or whatever lies between the two layers would show undimmed.
    private static UICanvasLayer Under(UICanvasLayer fade, UIWindow window)
    {
        fade.pinnedLayer = window.canvasLayer.pinnedLayer;
        return fade;
    }

    public void ClearFadeState()
    {
        _transition?.Kill();
        _transition = null;
        scene.aFade.Alpha = scene.bFade.Alpha = 0;
        Park(scene.aFadeSort);
        Park(scene.bFadeSort);
    }

    public void Cover(UICanvasLayer canvas) => canvas.SetSorting(settings.layer, 0, enableRaycast: true);

    // Left running, its last step would rearrange the layers in the middle of the next transition.
    private void FinishTransition()
    {
        _transition?.Complete();
        _transition = null;
    }

    private void Fade(float aAlpha, float bAlpha, Action? finished)
    {
        var (a, b) = (scene.aFade, scene.bFade);
        var (aStart, bStart) = (a.Alpha, b.Alpha);
        _transition = Tweens.Progress(settings.fadeDuration, Blend, scene).OnComplete(finished);

        void Blend(float progress) => (a.Alpha, b.Alpha) = (float.Lerp(aStart, aAlpha, progress), float.Lerp(bStart, bAlpha, progress));
    }

    /// <summary>Puts canvases one above the other, the first one step up.</summary>
    private void Stack(params ReadOnlySpan<UICanvasLayer> canvases)
    {
        for (var i = 0; i < canvases.Length; i++)
        {
            canvases[i].SetSorting(settings.layer, (i + 1) * settings.orderStep, enableRaycast: true);
        }
    }

    private void Park(UICanvasLayer fade)
    {
        fade.pinnedLayer = null;
        fade.SetSorting(settings.layer, -settings.orderStep, enableRaycast: false);
    }
}
