namespace Lumvane.Engine;

/// <summary>Registers a static method that returns a scene object, or a component on one, as the template with this asset key.</summary>
public sealed class TemplateAttribute(string key) : LayoutAttribute(key);
