namespace Lumvane.Architecture;

/// <summary>A type is missing from a container, or its key is taken.</summary>
public class ContainerTypeException(string message) : Exception(message);
