/*
 * Finds by reflection which members of a class carry the inject attribute, and keeps the answer
 * per type. Of returns the stored plan or builds one; building first asks Of for the base class's
 * plan and copies its entries, then adds the class's own. The injector sets Values and then calls
 * Methods, both in list order.
 */
using System.Reflection;

namespace Lumvane.Engine.Injection;

/// <summary>What a class wants injected: base classes first, and fields and properties before methods.</summary>
internal sealed class InjectionPlan
{
    /// <summary>
    /// Each class lists only its own members. Reflection on a derived class would not show the
    /// private ones of its base, which come from the base's plan instead.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, InjectionPlan> Plans = [];

    private InjectionPlan(Type type)
    {
        var inherited = type.BaseType is { } parent ? Of(parent) : null;
        Values.AddRange(inherited?.Values ?? []);
        Methods.AddRange(inherited?.Methods ?? []);

        foreach (var member in type.GetMembers(Declared))
        {
            if (member.GetCustomAttribute<InjectAttribute>(inherit: false) is not { Optional: var optional })
            {
                continue;
            }

            switch (member)
            {
                case FieldInfo field:
                    Values.Add(new Value(field.FieldType, optional, field.SetValue));
                    break;
                // Must stand before the general property case, which throws.
                case PropertyInfo { CanWrite: true } property:
                    Values.Add(new Value(property.PropertyType, optional, property.SetValue));
                    break;
                case PropertyInfo property:
                    throw new InjectionException($"{type.Name}.{property.Name} needs a setter to be injected.");
                // An override of a listed method is not added again: invoking the base entry
                // already runs the override, so a second entry would call it twice.
                case MethodInfo method when !Methods.Exists(known => known.Info.GetBaseDefinition() == method.GetBaseDefinition()):
                    Methods.Add(new Method(method, method.GetParameters(), optional));
                    break;
            }
        }
    }

    public List<Value> Values { get; } = [];

    public List<Method> Methods { get; } = [];

    public static InjectionPlan Of(Type type) => Plans.TryGetValue(type, out var plan) ? plan : Plans[type] = new InjectionPlan(type);

    public sealed record Value(Type Type, bool Optional, Action<object, object?> Set);

    public sealed record Method(MethodInfo Info, ParameterInfo[] Parameters, bool Optional);
}
