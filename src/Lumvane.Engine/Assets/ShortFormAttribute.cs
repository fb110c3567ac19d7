namespace Lumvane.Engine.Assets;

/// <summary>
/// Marks a constructor or static method by which designers can write its class briefly, also where a base class is expected.
/// One parameter reads a bare value (<c>"Gems"</c>, <c>5</c>, <c>[...]</c>); two read a pair (<c>{ "Gems": 5 }</c>); two or more read
/// an array by position. Throw a <see cref="FormatException"/> to refuse a value. An asset passed in may not be filled yet.
/// </summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Constructor)]
public sealed class ShortFormAttribute : Attribute;
