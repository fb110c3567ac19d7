namespace Lumvane.Architecture;

/// <summary>The whole state of a <see cref="SeededRandom"/>, as an opaque block.</summary>
public readonly record struct RandomState(byte[] data);
