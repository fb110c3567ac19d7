namespace Lumvane.Subsystem.UI;

/// <summary>What decides whether a widget's target shows.</summary>
public enum ShowBasedType
{
    ModelBoolValue = 0,
    ModelNotNull = 1,
}
