namespace Lumvane.Architecture;

/// <summary>An interface derived from this one is a key under which a <see cref="Container"/> also enters its objects.</summary>
public interface ISharedInterface;
