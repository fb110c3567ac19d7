/*
 * Reads nodes as values of a wanted type and puts off the work that needs finished objects.
 * Complete runs a read and then empties three queues in order: fields of assets, sets and asset
 * keys, and last the WhenLoaded hooks. Read tries nulls, scalars, names, collections and objects
 * in turn, and comes back to itself through Fill and the short forms. AssetOf keeps one object per
 * declaration and only queues its filling. Try turns a ContentException into entries in Faults, so
 * the step it wraps is the unit that a fault can cost.
 */
using System.Reflection;

namespace Lumvane.Engine.Assets.Json;

/// <summary>
/// Turns declarations into the asset objects of one game. An asset is made empty when it is first referred to and filled later,
/// which is how references can run in circles. A fault costs only the value it is in, so one pass finds them all.
/// </summary>
internal sealed partial class ContentReader(ContentIndex index)
{
    /// <summary>
    /// An asset is entered here before its fields are read, so a reference back to it finds the
    /// same object instead of creating another.
    /// </summary>
    private readonly Dictionary<Declaration, Asset> assets = [];
    private readonly Queue<Action> unfilled = new();
    private readonly Queue<Action> keyedByAsset = new();
    private readonly Queue<Action> unannounced = new();
    /// <summary>
    /// True while a Complete is reading or filling. A nested Complete then only reads and leaves
    /// the queues to the outer one.
    /// </summary>
    private bool filling;

    public ContentIndex Index => index;

    /// <summary>
    /// Starts with the faults of the index, which therefore also count when Announce asks whether
    /// anything has gone wrong.
    /// </summary>
    public List<ContentFault> Faults { get; } = [.. index.Faults];

    /// <summary>When set, receives every object that is read.</summary>
    public Dictionary<object, ContentPlace>? Places { get; init; }

    /// <summary>Runs a read, then finishes every object that it touched.</summary>
    public T Complete<T>(Func<T> read)
    {
        if (filling)
        {
            return read();
        }

        T result;
        filling = true;
        try
        {
            result = read();
            // Filling one asset can refer to others, which join this same queue; the drain ends
            // when no new asset turns up.
            Drain(unfilled);

            // An asset's hash may depend on its fields, so it becomes a key only when it is filled.
            Drain(keyedByAsset);
        }
        finally
        {
            filling = false;
        }

        // The flag is already cleared here, so a Complete that a hook starts finishes its own
        // objects before it returns.
        Drain(unannounced);
        return result;
    }

    /// <summary>
    /// The asset comes back with its name set but perhaps without its fields, so code that runs
    /// during a read may keep the reference but must not rely on its contents.
    /// </summary>
    public Asset AssetOf(Declaration declaration)
    {
        if (!assets.TryGetValue(declaration, out var asset))
        {
            asset = assets[declaration] = (Asset)Create(declaration.Type, declaration.Body);
            asset.Name = declaration.Name;
            unfilled.Enqueue(() => Fill(asset, declaration.Body));
        }

        return asset;
    }

    /// <summary>
    /// The index is asked first, leaving out alternatives, and only when it has nothing are
    /// templates or asset sources tried. Two declarations of one name are a fault, not a choice.
    /// </summary>
    public Asset? FindAsset(Type type, string name) => index.Named(name, type).Where(found => !found.IsAlternative).ToList() switch
    {
        [] when type == typeof(Template) => Templates.Find(name),
        [] => ContentTypes.FindInSources(type, name),
        [var only] => AssetOf(only),
        var several => throw new ContentException(several[1].Place, $"another {type.Name} is named \"{name}\" at {several[0].Place}"),
    };

    public object? Read(Node node, Type type)
    {
        if (node.Kind == NodeKind.Null)
        {
            // Null suits classes and nullable value types; for a plain int it is a fault.
            return type.IsValueType && Nullable.GetUnderlyingType(type) is null ? throw Mismatch(node, type) : null;
        }

        type = Nullable.GetUnderlyingType(type) ?? type;
        if (ScalarReader.Handles(type))
        {
            // A scalar type ends here either way, so an int that cannot be read never reaches the
            // short forms or ReadObject.
            return ScalarReader.TryRead(node, type) ?? throw Mismatch(node, type);
        }

        if (node.Kind == NodeKind.String && IsNamed(type))
        {
            // For an asset or component type, a text is a reference first and a short form second.
            // It does not go on to ReadObject, so a bare class name creates nothing by this path.
            return FindNamed(type, node.Text) ?? TryShortForm(node, type) ?? throw node.Fault($"there is no {type.Name} {node}");
        }

        return TryReadCollection(node, type) ?? ReadObject(node, type);
    }

    private static bool IsNamed(Type type) => type.IsAssignableTo(typeof(Asset)) || type.IsAssignableTo(typeof(Component));

    private static ContentException Mismatch(Node node, Type type) => node.Fault(type.IsEnum && Enum.GetNames(type).Length <= 16
        ? $"{node} is not a {type.Name} ({string.Join(", ", Enum.GetNames(type))})"
        : $"{node} is not a {type.Name}");

    // A component stands for the template that carries it.
    private object? FindNamed(Type type, string name) => type.IsAssignableTo(typeof(Asset))
        ? FindAsset(type, name)
        : Templates.Find(name)?.Prototype.GetAll<Component>().FirstOrDefault(type.IsInstanceOfType);

    /// <summary>
    /// Chooses the class to build: a text that names one, then "$type", then a single key that
    /// names one, and last the wanted type itself.
    /// </summary>
    private object ReadObject(Node node, Type type)
    {
        if (node.Kind == NodeKind.String && ContentTypes.FindClass(type, node.Text, node) is { } bare)
        {
            // A text node has no children, so Fill sets nothing and the object keeps its defaults.
            return Fill(Create(bare, node), node);
        }

        if (node.Kind != NodeKind.Object)
        {
            return TryShortForm(node, type) ?? FindThroughInterface(node, type) ?? throw Mismatch(node, type);
        }

        if (node["$type"] is { } name)
        {
            var named = ContentTypes.FindClass(type, name.Text, name) ?? throw Mismatch(name, type);
            return Fill(Create(named, node), node);
        }

        // A single key that is a field of a concrete type is just that field. Otherwise it may
        // name a class, with its value as the body: { "Foo": { "X": 1 } } reads { "X": 1 } as a
        // Foo. Failing that, the pair is offered to the short forms.
        if (node.Children is [var pair] && (type.IsAbstract || ContentTypes.FindMember(type, pair.Key) is null))
        {
            if (ContentTypes.FindClass(type, pair.Key, pair) is { } subclass)
            {
                return Read(pair, subclass) ?? throw Mismatch(pair, subclass);
            }

            if (TryShortForm(node, type) is { } brief)
            {
                return brief;
            }
        }

        return type.IsAbstract ? throw node.Fault($"{node} names no kind of {type.Name}") : Fill(Create(type, node), node);
    }

    /// <summary>
    /// IsNamed is false for an interface, so this is how a field of an interface type refers to an
    /// asset by name.
    /// </summary>
    private Asset? FindThroughInterface(Node node, Type type) =>
        type.IsInterface && node.Kind == NodeKind.String ? FindAsset(type, node.Text) : null;

    private object Create(Type type, Node node)
    {
        try
        {
            return Note(Activator.CreateInstance(type, nonPublic: true)!, node);
        }
        catch (MissingMethodException)
        {
            throw node.Fault($"{type.Name} cannot be written field by field: it has no constructor without parameters");
        }
    }

    /// <summary>
    /// Runs while a created object is still empty, which is why its hook is queued and not called.
    /// The first place noted for an object stays.
    /// </summary>
    private object Note(object value, Node node)
    {
        Places?.TryAdd(value, node.Place);
        if (value is ILoadedContent loaded)
        {
            unannounced.Enqueue(() => Announce(loaded, node));
        }

        return value;
    }

    // After a fault the fields are incomplete, and the hook would only bury the fault under an exception of its own.
    private void Announce(ILoadedContent loaded, Node node)
    {
        // With no faults recorded, only a FormatException counts as a fault in the content; other
        // exceptions pass through the filter.
        try
        {
            loaded.WhenLoaded();
        }
        catch (Exception exception) when (exception is FormatException || Faults.Count > 0)
        {
            throw node.Fault(exception.Message);
        }
    }

    /// <summary>
    /// The target is handled as an object, so a struct stays in one box that member.Set changes in
    /// place, and that same box is returned.
    /// </summary>
    private object Fill(object target, Node body)
    {
        foreach (var node in body.Children.Where(child => child.Key != "$type"))
        {
            Try(() =>
            {
                var member = ContentTypes.FindMember(target.GetType(), node.Key)
                    ?? throw node.Fault($"{target.GetType().Name} has no field \"{node.Key}\"");
                member.Set(target, Read(node, member.Type));
            });
        }

        return target;
    }

    /// <summary>
    /// The first form that fits and returns an instance of the type wins. OrderBy is stable and
    /// puts false first, so an object node meets the forms with two or more parameters first,
    /// otherwise in the order of ShortForms.
    /// </summary>
    private object? TryShortForm(Node node, Type type)
    {
        // An object can also spell a list, so the forms that read a pair get the first try at it.
        foreach (var form in ContentTypes.ShortForms(type).OrderBy(form => node.Kind == NodeKind.Object && form.GetParameters().Length < 2))
        {
            var parameters = form.GetParameters();
            // For a form with several parameters, { "Wood": 5 } becomes the arguments "Wood" and
            // 5, and an array gives one argument per element. Anything else is passed whole as a
            // single argument.
            IReadOnlyList<Node> values = (node.Kind, parameters.Length) switch
            {
                (NodeKind.Object, > 1) when node.Children is [var pair] => [KeyAs(pair, parameters[0].ParameterType), pair],
                (NodeKind.Array, > 1) => node.Children,
                _ => [node],
            };
            // Parameters beyond the given values must be optional, so a form of three with an
            // optional last one takes two or three values, but not four.
            var fits = values.Count <= parameters.Length && parameters.All(parameter =>
                parameter.Position < values.Count ? Fits(values[parameter.Position], parameter.ParameterType) : parameter.IsOptional);
            if (fits && Invoke(form, parameters, values, node) is { } value && type.IsInstanceOfType(value))
            {
                return Note(value, node);
            }
        }

        return null;
    }

    private object? Invoke(MethodBase form, ParameterInfo[] parameters, IReadOnlyList<Node> values, Node node)
    {
        // Type.Missing makes reflection use the default of an optional parameter. A fault in an
        // argument ends the whole attempt, and no further form is tried.
        var arguments = Array.ConvertAll(parameters, parameter =>
            parameter.Position < values.Count ? Read(values[parameter.Position], parameter.ParameterType) : Type.Missing);
        try
        {
            // Without DoNotWrapExceptions a FormatException would arrive inside a
            // TargetInvocationException and miss the catch below.
            return form is ConstructorInfo constructor
                ? constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, arguments, null)
                : form.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
        catch (FormatException refusal)
        {
            throw node.Fault(refusal.Message);
        }
    }

    /// <summary>Whether a node has the shape of a type; this is what tells the short forms of a class apart.</summary>
    private bool Fits(Node node, Type type) => (Nullable.GetUnderlyingType(type) ?? type) switch
    {
        _ when node.Kind == NodeKind.Null => true,
        var scalar when ScalarReader.Handles(scalar) => ScalarReader.TryRead(node, scalar) is not null,
        _ when IsNamed(type) => node.Kind == NodeKind.String && FindNamed(type, node.Text) is not null,
        _ when ElementOf(type) is not null => node.Kind is NodeKind.Array or NodeKind.Object,
        _ => true,
    };

    /// <summary>
    /// Steps may add to the queue while it drains. Each has its own Try, so one fault does not stop
    /// those behind it.
    /// </summary>
    private void Drain(Queue<Action> steps)
    {
        while (steps.TryDequeue(out var step))
        {
            Try(step);
        }
    }

    /// <summary>
    /// Abandons the rest of the step on a ContentException; exceptions of other types go on to the
    /// caller.
    /// </summary>
    private void Try(Action step)
    {
        try
        {
            step();
        }
        catch (ContentException exception)
        {
            Faults.AddRange(exception.Faults);
        }
    }
}
