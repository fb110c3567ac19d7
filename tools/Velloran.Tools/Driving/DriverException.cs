namespace Lumvane.Velloran.Tools;

/// <summary>The game logged an error that nobody expected, or did not do what the driver waited for.</summary>
public sealed class DriverException(string message) : Exception(message);
