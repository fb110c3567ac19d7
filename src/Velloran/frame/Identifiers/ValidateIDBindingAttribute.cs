namespace Lumvane.Architecture;

/// <summary>Marks an <see cref="IDBinding"/> that must name an <see cref="IIDKeeper"/> of the content; the content check sees to it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ValidateIDBindingAttribute : Attribute;
