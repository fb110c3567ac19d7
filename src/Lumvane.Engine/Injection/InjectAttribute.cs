namespace Lumvane.Engine.Injection;

/// <summary>Marks a field, a property or a <c>Construct</c> method that the injector fills.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute
{
    /// <summary>A service that is not bound arrives as null instead of being an error.</summary>
    public bool Optional { get; init; }
}
