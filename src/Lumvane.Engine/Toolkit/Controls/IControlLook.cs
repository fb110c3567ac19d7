namespace Lumvane.Engine.Toolkit;

/// <summary>A component beside a control that shows its state: it may sink a face, swap a sprite or grey a label.</summary>
public interface IControlLook
{
    /// <param name="state">The state to show.</param>
    /// <param name="instant">Set when the control is appearing or disappearing, so that there is nothing to animate.</param>
    void Show(ControlState state, bool instant);
}
