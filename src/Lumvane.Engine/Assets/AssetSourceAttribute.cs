namespace Lumvane.Engine.Assets;

/// <summary>
/// Plugs in a kind of asset that is not kept in the settings files. On <c>static T? Find(string name)</c>, which gives null for an
/// unknown name, it lets content and the catalogue refer to a T by name. On a parameterless static method of T that returns all
/// names, it also lets a list be written as <c>"prefix*"</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AssetSourceAttribute : Attribute;
