namespace Lumvane.Architecture;

/// <summary>Marks an object as pinned.</summary>
public sealed class PinTransform : Component;
