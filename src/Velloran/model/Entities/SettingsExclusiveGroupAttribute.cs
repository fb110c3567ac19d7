namespace Lumvane.Subsystem.Model;

/// <summary>Tells designers that a model should hold at most one settings entry of this group.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class SettingsExclusiveGroupAttribute(string group = "General") : Attribute
{
    public string Group => group;
}
