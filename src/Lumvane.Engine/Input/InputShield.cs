namespace Lumvane.Engine.Input;

/// <summary>
/// While one is enabled, presses reach the interface alone and keys reach nobody, as under a dialog of the system itself.
/// Nothing else can keep a press from the raw pointer actions.
/// </summary>
public sealed class InputShield : Component
{
    static int raised;

    static InputShield() => Statics.OnReset(() => raised = 0);

    public static bool IsUp => raised > 0;

    protected override void WhenEnabled() => raised++;

    protected override void WhenDisabled() => raised--;
}
