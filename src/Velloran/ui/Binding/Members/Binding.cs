using System.Reflection;

namespace Lumvane.Subsystem.UI;

/// <summary>The base of the bindings: the model they are aimed at, and the lists of what can be bound.</summary>
public class Binding
{
    public const BindingFlags bindingFlags = BindingFlags.Public | BindingFlags.Instance;

    internal const BindingFlags LookupFlags = bindingFlags | BindingFlags.Static | BindingFlags.FlattenHierarchy;

    private static (string Label, Type Type)[]? _modelTypes;

    public IModel? target { get; protected set; }

    /// <summary>Every concrete model type, labelled with its namespace as a path.</summary>
    public static IReadOnlyList<(string Label, Type Type)> GetTypesArray() => _modelTypes ??=
    [
        .. typeof(IModel).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IModel)))
            .Select(type => ($"{type.Namespace?.Replace('.', '/')}/{type.Name}", type)),
    ];

    public static List<string> GetTypeMethods(Type? type) => NamesOf(type?.GetMethods(bindingFlags));

    private protected static List<string> NamesOf(MemberInfo[]? members) => ["", .. (members ?? []).Select(member => member.Name)];
}
