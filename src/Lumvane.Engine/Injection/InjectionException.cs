namespace Lumvane.Engine.Injection;

/// <summary>A wiring error: a service that is missing, bound twice, or needed by its own constructor.</summary>
public sealed class InjectionException(string message) : Exception(message);
