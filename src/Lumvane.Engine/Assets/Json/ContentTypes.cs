/*
 * Answers the reader's questions about types by reflection, and keeps the answers in static
 * dictionaries that are filled through Cached on the first question and shared by all readers.
 * Subclasses picks the candidates from GameTypes.All, and the class names, short forms and asset
 * sources are all built on it. FindClass and FindMember turn names in content into classes and
 * setters, ShortForms lists the methods and constructors that build a value from a brief spelling,
 * and the sources supply assets that the index lacks.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Lumvane.Engine.Assets.Json;

/// <summary>What the loader knows about classes: their short names, members, short forms and asset sources.</summary>
internal static partial class ContentTypes
{
    /// <summary>
    /// DeclaredOnly matters because reflection does not return the private fields of a base class
    /// when asked about a subclass. MembersOf therefore climbs the levels itself, and ShortForms
    /// sees each method just at its owner.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, Type[]> SubclassesByType = [];
    /// <summary>
    /// Keyed by the wanted kind, since the short names of a class depend on the words in the name
    /// of that kind.
    /// </summary>
    private static readonly Dictionary<Type, ILookup<string, Type>> NamesByType = [];
    private static readonly Dictionary<Type, Dictionary<string, Member>> MembersByType = [];
    private static readonly Dictionary<Type, MethodBase[]> ShortFormsByType = [];
    private static readonly Dictionary<Type, MethodInfo[]> SourcesByType = [];

    /// <summary>The class of a kind that a designer means by a name, or null.</summary>
    public static Type? FindClass(Type kind, string name, Node at)
    {
        var matches = NamesByType.Cached(kind, NamesOf)[name].ToList();
        // False sorts before true, so top-level classes beat nested ones, and within each an exact
        // class name beats a shortened one. A tie in the best group is a fault, and a name without
        // matches gives null.
        var best = matches.GroupBy(type => (type.IsNested, type.Name != name)).MinBy(group => group.Key)?.ToList();
        return best is { Count: > 1 } ? throw at.Fault($"\"{name}\" could be {string.Join(" or ", best)}") : best?[0];
    }

    public static Member? FindMember(Type type, string name) => MembersByType.Cached(type, MembersOf).GetValueOrDefault(name);

    /// <summary>The short forms of a class and of its subclasses, its own first.</summary>
    public static MethodBase[] ShortForms(Type type) => ShortFormsByType.Cached(type, static type =>
    [
        .. Subclasses(type).Prepend(type).Distinct()
            .SelectMany(owner => owner.GetMembers(Declared | BindingFlags.Static | BindingFlags.Instance))
            .OfType<MethodBase>()
            .Where(method => method.IsDefined(typeof(ShortFormAttribute))),
    ]);

    /// <summary>The asset of a kind that is not kept in the settings files, or null.</summary>
    public static Asset? FindInSources(Type type, string name) => Sources(type)
        .Where(source => source.GetParameters().Length == 1)
        .Select(source => source.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [name], null) as Asset)
        .FirstOrDefault(type.IsInstanceOfType);

    /// <summary>
    /// A source without parameters lists names, while one with a single parameter finds an asset by
    /// its name.
    /// </summary>
    public static IEnumerable<string> NamesInSources(Type type) => Sources(type)
        .Where(source => source.GetParameters().Length == 0)
        .SelectMany(source => (IEnumerable<string>)source.Invoke(null, null)!);

    /// <summary>
    /// Takes sources declared on subclasses and on base classes of the type. A base class's source
    /// may return another kind of asset, which is why FindInSources checks the type of each result.
    /// </summary>
    private static MethodInfo[] Sources(Type type) => SourcesByType.Cached(type, static type =>
    [
        .. Subclasses(typeof(Asset)).Where(kind => kind.IsAssignableTo(type) || type.IsAssignableTo(kind))
            .SelectMany(kind => kind.GetMethods(Declared | BindingFlags.Static))
            .Where(method => method.IsDefined(typeof(AssetSourceAttribute))),
    ]);

    /// <summary>
    /// A sealed class needs no search. Open generic types are left out because they cannot be
    /// created, but abstract ones remain and callers filter them as needed.
    /// </summary>
    private static Type[] Subclasses(Type kind) => SubclassesByType.Cached(kind, static kind =>
        kind.IsSealed ? [kind] : [.. GameTypes.All.Where(type => !type.ContainsGenericParameters && type.IsAssignableTo(kind))]);

    // A class may be named without the last words that its kind has too: "Resource" is the QuestElement ResourceQuestElement.
    private static ILookup<string, Type> NamesOf(Type kind)
    {
        var implied = WordStart().Split(kind.Name);
        return Subclasses(kind).Where(type => !type.IsAbstract)
            .SelectMany(Names, (type, name) => (type, name))
            .ToLookup(pair => pair.name, pair => pair.type);

        IEnumerable<string> Names(Type type)
        {
            var words = WordStart().Split(type.Name);
            yield return type.FullName!;
            yield return type.Name;
            // For the kind QuestElement, ResourceQuestElement first drops "Element" to give
            // "ResourceQuest", then "Quest" to give "Resource". The count stops above zero, so at
            // least one word is left.
            for (var count = words.Length - 1; count > 0 && implied.Contains(words[count]); count--)
            {
                yield return string.Concat(words[..count]);
            }
        }
    }

    private static Dictionary<string, Member> MembersOf(Type type)
    {
        var members = new Dictionary<string, Member>();
        // Climbs from the class to its bases, and TryAdd keeps the first entry, so a member of a
        // subclass hides one of the same name further up.
        for (var level = type; level is not null; level = level.BaseType)
        {
            // Properties go before fields, so a property with a setter is set through it and not
            // through the field behind it.
            foreach (var property in level.GetProperties(Declared | BindingFlags.Instance).Where(property => property.CanWrite))
            {
                members.TryAdd(property.Name, new Member(property.PropertyType, property.SetValue));
            }

            foreach (var field in level.GetFields(Declared | BindingFlags.Instance))
            {
                if (!field.IsDefined(typeof(NonSerializedAttribute)) && !field.FieldType.IsAssignableTo(typeof(Delegate)))
                {
                    // The field behind a get-only property is named "<Property>...".
                    members.TryAdd(field.Name.TrimStart('<').Split('>')[0], new Member(field.FieldType, field.SetValue));
                }
            }
        }

        // Lets "_speed" be written as "speed" too. It runs after all levels are collected, so a
        // member really named "speed" keeps its name.
        foreach (var (name, member) in members.ToList())
        {
            members.TryAdd(name.TrimStart('_'), member);
        }

        return members;
    }

    private static T Cached<T>(this Dictionary<Type, T> cache, Type type, Func<Type, T> make) =>
        cache.TryGetValue(type, out var value) ? value : cache[type] = make(type);

    /// <summary>
    /// Matches the empty spot before each capital, so "QuestElement" splits into "Quest" and
    /// "Element". The lookbehind skips the start, where a match would give an empty first word.
    /// </summary>
    [GeneratedRegex("(?<!^)(?=[A-Z])")]
    private static partial Regex WordStart();

    /// <summary>A field or property that content can set.</summary>
    public sealed record Member(Type Type, Action<object, object?> Set);
}
