namespace Lumvane.Subsystem.Model;

/// <summary>Tells designers that this settings entry needs another one beside it.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class SettingsRequireAttribute(Type requiredType) : Attribute
{
    public Type RequiredType => requiredType;
}
