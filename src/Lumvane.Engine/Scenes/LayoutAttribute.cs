using System.Collections.Concurrent;
using System.Reflection;

namespace Lumvane.Engine;

/// <summary>Marks a static method without parameters that builds something under a key.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public abstract class LayoutAttribute(string key) : Attribute
{
    const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Assembly, (LayoutAttribute Mark, MethodInfo Method)[]> found = new();

    public string Key => key;

    internal static IEnumerable<(string Key, Func<TResult> Build)> FindAll<TMark, TResult>(Assembly assembly) where TMark : LayoutAttribute =>
        from layout in found.GetOrAdd(assembly, Scan)
        where layout.Mark is TMark
        select (layout.Mark.Key, layout.Method.CreateDelegate<Func<TResult>>());

    static (LayoutAttribute, MethodInfo)[] Scan(Assembly assembly) =>
    [
        .. from type in assembly.GetTypes()
           from method in type.GetMethods(AnyStatic)
           where method.IsDefined(typeof(LayoutAttribute))
           from mark in method.GetCustomAttributes<LayoutAttribute>()
           select (mark, method),
    ];
}
