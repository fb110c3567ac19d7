namespace Lumvane.Architecture;

/// <summary>Marks an <see cref="IDBinding"/> that must name an <see cref="IIDKeeper"/> of the content, for the check.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ValidateIDBindingAttribute : Attribute;
