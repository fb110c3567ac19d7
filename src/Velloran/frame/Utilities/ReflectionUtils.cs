using System.Reflection;

namespace Lumvane.Architecture;

/// <summary>Reflection across inheritance and across the game's assemblies.</summary>
public static class ReflectionUtils
{
    /// <summary>The fields of a type and of its bases, base first. The engine's own bases are left out.</summary>
    public static List<FieldInfo> GetAllFields(Type? type, BindingFlags flags) =>
        type is null || type == typeof(object) || type == typeof(Component) || type == typeof(Asset)
            ? []
            : [.. GetAllFields(type.BaseType, flags), .. type.GetFields(flags | BindingFlags.DeclaredOnly)];

    /// <summary>Every type that can be assigned to <typeparamref name="T"/>, abstract ones and itself included.</summary>
    public static List<Type> GetAllSubtypes<T>() => [.. GameTypes.All.Where(typeof(T).IsAssignableFrom)];
}
