namespace Lumvane.Architecture;

/// <summary>Marks a class whose static fields declare <see cref="MultiEnum"/> constants.</summary>
public interface IMultiEnumObject;
