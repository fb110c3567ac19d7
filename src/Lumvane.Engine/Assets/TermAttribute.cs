namespace Lumvane.Engine.Assets;

/// <summary>Tells the content check that a field holds a term, or a list of them. A name ending in "Term" says the same.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TermAttribute : Attribute;
