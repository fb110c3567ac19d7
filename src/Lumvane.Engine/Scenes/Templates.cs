/*
 * Keeps one static table from asset key to template, which Register fills from code and
 * RegisterAll from an assembly's attributed layouts, and which Find and Get read.
 */
using System.Reflection;

namespace Lumvane.Engine;

/// <summary>The templates that have an asset key.</summary>
public static class Templates
{
    static readonly Dictionary<string, Template> byKey = [];

    static Templates() => Statics.OnReset(byKey.Clear);

    /// <summary>
    /// A live view of the table: adding a new key while looping over it makes the loop throw.
    /// </summary>
    public static IReadOnlyCollection<string> Keys => byKey.Keys;

    public static Template? Find(string key) => byKey.GetValueOrDefault(key);

    public static Template Get(string key) => Find(key) ?? throw new KeyNotFoundException($"There is no template '{key}'.");

    /// <summary>Registers a template, or replaces the one that has this key.</summary>
    public static Template Register(string key, Func<ISceneNode> layout) => byKey[key] = new Template(key, layout);

    internal static void RegisterAll(Assembly assembly)
    {
        foreach (var (key, layout) in LayoutAttribute.FindAll<TemplateAttribute, ISceneNode>(assembly))
        {
            // Unlike Register, this refuses a key that is already taken, even one registered from
            // code; templates added before the clash stay in the table.
            if (!byKey.TryAdd(key, new Template(key, layout)))
                throw new InvalidOperationException($"Two layouts have the template key '{key}'.");
        }
    }
}
