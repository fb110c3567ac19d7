namespace Lumvane.General.Tutorials;

/// <summary>A target that is found by the name of its object, which must be unique among the active ones.</summary>
public sealed class UIButtonTargetSettings : ITutorialTargetSettings
{
    public string TargetButtonName = "";

    public object? First => TargetButtonName;

    public object? Second => null;

    [ShortForm] // "TargetSettings": "QuestsButton"
    static UIButtonTargetSettings Of(string name) => new() { TargetButtonName = name };
}
