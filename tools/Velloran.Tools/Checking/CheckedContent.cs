using System.Reflection;

namespace Lumvane.Velloran.Tools;

/// <summary>What a rule looks at, and where it reports: every object read from the settings and every component of a template.</summary>
public sealed class CheckedContent
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ContentPlace Nowhere = new("settings");

    private readonly List<ContentFault> found = [];
    private readonly Dictionary<object, ContentPlace> places = new(ReferenceEqualityComparer.Instance);
    private readonly ContentSurvey survey;

    public CheckedContent()
    {
        survey = ContentLoader.Survey();
        foreach (var (item, place) in survey.Places)
        {
            places[item] = place;
        }

        foreach (var key in Templates.Keys)
        {
            // Built afresh, because a prototype that the loader asked for has already logged what is wrong with it.
            var place = new ContentPlace($"template {key}");
            Try(place, () => Templates.Get(key).Build()
                .FindAllBelow<Component>(includeInactive: true).ForEach(part => places[part] = place));
        }

        foreach (var name in Scenes.Names)
        {
            var place = new ContentPlace($"scene {name}");
            Try(place, () => Scenes.BuildDetached(name).ForEach(root =>
                root.Object.FindAllBelow<Component>(includeInactive: true).ForEach(part => places.TryAdd(part, place))));
        }

        Texts = [.. TextAsset.Names().Select(name => new TextTable(TextAsset.Find(name)!))];
        Terms = [.. Texts.SelectMany(table => table.Rows).Select(row => row.Term)];
    }

    public List<TextTable> Texts { get; }

    public HashSet<string> Terms { get; }

    public IEnumerable<ContentFault> Faults => survey.Faults.Concat(found);

    /// <summary>Every object of a type, whether it is an asset or lies inside one.</summary>
    public IEnumerable<T> All<T>() => places.Keys.OfType<T>();

    /// <summary>Every <typeparamref name="T"/> that a field of any object holds, alone or in a list.</summary>
    public IEnumerable<(object Owner, MemberInfo Member, T Value)> Values<T>() =>
        from owner in places.Keys
        from field in ReflectionUtils.GetAllFields(owner.GetType(), AnyInstance)
        from value in field.GetValue(owner) switch
        {
            T one => [one],
            IEnumerable<T> many and not SceneObject => many.OfType<T>(),
            _ => [],
        }
        select (owner, MemberOf(field), value);

    /// <summary>Reports a fault at the place of <paramref name="culprit"/> unless the condition holds.</summary>
    public void Require(bool condition, object culprit, string message)
    {
        if (!condition)
        {
            Report(culprit, message);
        }
    }

    /// <param name="culprit">An object of the content, or a <see cref="ContentPlace"/>.</param>
    /// <param name="message">What is wrong with it.</param>
    public void Report(object culprit, string message) => found.Add(new ContentFault(
        culprit as ContentPlace? ?? places.GetValueOrDefault(culprit, Nowhere),
        culprit is Asset { Name.Length: > 0 } asset ? $"{asset.Name}: {message}" : message));

    /// <summary>Runs an action and reports whatever it throws or logs as an error.</summary>
    public void Try(object culprit, Action action)
    {
        EngineLog.OnAnyMessage += Listen;
        try
        {
            action();
        }
        catch (ContentException exception)
        {
            found.AddRange(exception.Faults);
        }
        catch (Exception exception)
        {
            Report(culprit, exception.Message);
        }
        finally
        {
            EngineLog.OnAnyMessage -= Listen;
        }

        void Listen(string message, string stackTrace, LogKind kind) => Require(kind < LogKind.Error, culprit, message);
    }

    // The field behind a property is named "<Property>...", and the attributes are on the property.
    private static MemberInfo MemberOf(FieldInfo field) =>
        field.Name.StartsWith('<')
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], AnyInstance | BindingFlags.DeclaredOnly)
                ?? (MemberInfo)field
            : field;
}
