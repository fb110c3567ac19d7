namespace Lumvane.General.Tutorials;

/// <summary>Where an object of the interface or of the board lies on the overlay.</summary>
public sealed class TutorialTarget
{
    const float SmallestMove = 1e-5f;

    readonly SceneObject? _transform;
    readonly Camera _cameraTutorial;
    readonly Camera? _camera;
    Vector2 _worldPosition;

    public TutorialTarget(SceneObject? target, Camera tutorialCamera)
    {
        (_transform, _cameraTutorial) = (target, tutorialCamera);
        _camera = target?.FindAbove<Canvas>()?.Camera ?? Camera.Main;
        _worldPosition = target.IsAlive() ? target.WorldCenter : Vector2.Zero;
        UpdatePositionOnTutorialCanvas();
    }

    /// <summary>In the world units of the overlay's camera.</summary>
    public Vector2 PositionOnTutorialCanvas { get; private set; }

    /// <summary>The corners of the target's rectangle on the overlay, in the world units of its camera; none once it is gone.</summary>
    public (Vector2 Min, Vector2 Max) CornersOnTutorialCanvas()
    {
        if (!_transform.IsAlive())
            return default;

        var rect = _transform.Rect;
        return (OnTutorialCanvas(_transform.ToWorld(rect.Min)), OnTutorialCanvas(_transform.ToWorld(rect.Max)));
    }

    /// <summary>Catches up with the target, and tells whether it had moved.</summary>
    public bool CheckPosition()
    {
        if (!_transform.IsAlive() || Vector2.Distance(_worldPosition, _transform.WorldCenter) <= SmallestMove)
            return false;

        _worldPosition = _transform.WorldCenter;
        UpdatePositionOnTutorialCanvas();
        return true;
    }

    void UpdatePositionOnTutorialCanvas() => PositionOnTutorialCanvas = OnTutorialCanvas(_worldPosition);

    Vector2 OnTutorialCanvas(Vector2 world) => _cameraTutorial.ScreenToWorld(_camera?.WorldToScreen(world) ?? world);
}
