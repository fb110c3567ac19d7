namespace Lumvane.Architecture;

/// <summary>A container was initialised before its parent or disposed before its children.</summary>
public class ContainerInitializationException(string message) : Exception(message);
