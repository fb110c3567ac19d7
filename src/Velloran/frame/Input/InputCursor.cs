namespace Lumvane.Architecture;

/// <summary>The press that <see cref="InputManager"/> follows. A fast, long swipe is neither click, hold nor drag.</summary>
public sealed class InputCursor(InputSettingsGroup settings)
{
    public bool active;

    /// <summary>Screen pixels.</summary>
    public Vector3 position;

    /// <summary>The way from where the press began.</summary>
    public Vector3 delta;

    public float startTime;

    private readonly InputSettingsGroup _settings = settings;

    public float Age => Clock.Time - startTime;

    public bool IsClick => Age < _settings.clickDuration && delta.Length() < _settings.dragMinimalDistance;

    public bool IsHold => Age > _settings.clickDuration && delta.Length() < _settings.dragMinimalDistance;

    public bool IsDrag => Age > _settings.clickDuration && delta.Length() > _settings.dragMinimalDistance;
}
