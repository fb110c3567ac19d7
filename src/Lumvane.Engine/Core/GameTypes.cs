using System.Reflection;

namespace Lumvane.Engine;

/// <summary>The types of the engine and of every assembly built on it, for whatever is found by name or by base class.</summary>
public static class GameTypes
{
    public static IReadOnlyList<Type> All { get; } = [.. Assemblies().SelectMany(assembly => assembly.GetTypes())];

    // An assembly is loaded only when its code first runs, so the references of the loaded ones are followed too.
    private static List<Assembly> Assemblies()
    {
        var engine = typeof(GameTypes).Assembly;
        List<Assembly> found = [engine, .. AppDomain.CurrentDomain.GetAssemblies().Where(UsesEngine)];
        for (var i = 1; i < found.Count; i++)
        {
            var references = found[i].GetReferencedAssemblies()
                .Where(name => !name.FullName.StartsWith("System", StringComparison.Ordinal));
            found.AddRange([.. references.Select(Assembly.Load).Where(UsesEngine).Except(found)]);
        }

        return found;

        bool UsesEngine(Assembly assembly) =>
            !assembly.IsDynamic && assembly.GetReferencedAssemblies().Any(name => name.FullName == engine.FullName);
    }
}
