using System.Buffers;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Lumvane.Engine.Records;

/// <summary>
/// Writes records as compact JSON and reads them back. A record is any <typeparamref name="TRecord"/>; it names its own class in a
/// member written as "__type", at any depth, and that name can make nothing but one of the classes given to the constructor.
/// </summary>
/// <remarks>Public fields and properties are saved; mark what must stay out with <see cref="JsonIgnoreAttribute"/>.</remarks>
public class RecordSerializer<TRecord> where TRecord : class
{
    public const string TypeKey = "__type";

    private readonly Dictionary<string, Type> classes;
    private readonly JsonSerializerOptions writing;
    private readonly JsonSerializerOptions reading;
    private readonly HashSet<object> beingWritten = new(ReferenceEqualityComparer.Instance);
    private readonly ArrayBufferWriter<byte> utf8 = new();
    private readonly Utf8JsonWriter utf8Writer;

    /// <param name="candidates">The types to look through for record classes.</param>
    public RecordSerializer(IEnumerable<Type> candidates)
    {
        classes = candidates
            .Where(type => type.IsAssignableTo(typeof(TRecord)) && type is { IsAbstract: false, ContainsGenericParameters: false })
            .ToDictionary(type => type.FullName!);

        writing = Options(WriteOwnClass, LeaveOutLoops);
        utf8Writer = new Utf8JsonWriter(utf8, new JsonWriterOptions { Encoder = writing.Encoder, MaxDepth = writing.MaxDepth });
        reading = Options();
        reading.Converters.Add(new RecordConverter(this));

        // Only settled options keep what they work out about a type.
        writing.MakeReadOnly();
        reading.MakeReadOnly();
    }

    public IReadOnlyCollection<Type> Classes => classes.Values;

    public string Write(object value)
    {
        try
        {
            return JsonSerializer.Serialize(value, value.GetType(), writing);
        }
        finally
        {
            beingWritten.Clear();
        }
    }

    /// <summary>
    /// The same JSON as <see cref="Write"/>, as the UTF-8 bytes of a file. The bytes live in a buffer that the next write reuses, so
    /// the caller writes them out at once; a save pass then leaves no garbage beside the records themselves.
    /// </summary>
    public ReadOnlyMemory<byte> WriteUtf8(object value)
    {
        utf8.ResetWrittenCount();
        utf8Writer.Reset(utf8);
        try
        {
            JsonSerializer.Serialize(utf8Writer, value, value.GetType(), writing);
            utf8Writer.Flush();
            return utf8.WrittenMemory;
        }
        finally
        {
            beingWritten.Clear();
        }
    }

    /// <summary>
    /// Works out how every record class and whatever it holds is read and written, which is most of the cost of the first read. It
    /// may run on a worker thread while the game goes on, but not beside a write.
    /// </summary>
    public void Prepare()
    {
        HashSet<Type> known = [];
        foreach (var type in classes.Values)
        {
            PrepareType(type);
        }

        void PrepareType(Type type)
        {
            if (!known.Add(type))
            {
                return;
            }

            foreach (var options in (ReadOnlySpan<JsonSerializerOptions>)[reading, writing])
            {
                JsonTypeInfo info;
                try
                {
                    info = options.GetTypeInfo(type);
                }
                catch (Exception exception) when (exception is NotSupportedException or InvalidOperationException or ArgumentException)
                {
                    // A type that cannot be read fails when it is read, as it would have without this.
                    continue;
                }

                foreach (var member in info.Properties)
                {
                    PrepareType(member.PropertyType);
                }

                if (info.ElementType is { } element)
                {
                    PrepareType(element);
                }

                if (info.KeyType is { } key)
                {
                    PrepareType(key);
                }
            }
        }
    }

    /// <summary>
    /// Reads a record and lets it go, so that the first read that counts finds the code of reading ready. Like <see cref="Prepare"/>,
    /// it may run on a worker thread, but not beside a write.
    /// </summary>
    public void Rehearse(string text, Type type) => JsonSerializer.Deserialize(text, type, reading);

    /// <summary>Gives null for the JSON text <c>null</c>.</summary>
    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, reading);

    private static JsonSerializerOptions Options(params Action<JsonTypeInfo>[] modifiers)
    {
        var resolver = new DefaultJsonTypeInfoResolver { Modifiers = { RecordMembers.MakeFillable } };
        foreach (var modifier in modifiers)
        {
            resolver.Modifiers.Add(modifier);
        }

        return new JsonSerializerOptions
        {
            TypeInfoResolver = resolver,
            IncludeFields = true,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            // Covers list elements; members that close a loop are left out before it comes to this.
            ReferenceHandler = ReferenceHandler.IgnoreCycles,
        };
    }

    /// <summary>A member declared as a base record is written with everything that its real class holds.</summary>
    private void WriteOwnClass(JsonTypeInfo info)
    {
        if (!info.Type.IsAssignableTo(typeof(TRecord)))
        {
            return;
        }

        foreach (var derived in classes.Values.Where(type => type.IsSubclassOf(info.Type)))
        {
            (info.PolymorphismOptions ??= new()).DerivedTypes.Add(new JsonDerivedType(derived));
        }
    }

    private void LeaveOutLoops(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object || info.Type.IsValueType)
        {
            return;
        }

        info.OnSerializing = value => beingWritten.Add(value);
        info.OnSerialized = value => beingWritten.Remove(value);
        foreach (var member in info.Properties.Where(member => member.Get != null && !member.PropertyType.IsValueType))
        {
            member.ShouldSerialize = (owner, value) => value != null || member.Get!(owner) is not { } held || !beingWritten.Contains(held);
        }
    }

    private object ReadRecord(JsonElement json, Type expected)
    {
        if (json.ValueKind != JsonValueKind.Object || !json.TryGetProperty(TypeKey, out var name) || name.ValueKind != JsonValueKind.String)
        {
            throw new JsonException($"Expected a {expected.Name} with a \"{TypeKey}\".");
        }

        if (!classes.TryGetValue(name.GetString()!, out var type) || !type.IsAssignableTo(expected))
        {
            throw new JsonException($"'{name.GetString()}' is not a kind of {expected.Name}.");
        }

        var record = Activator.CreateInstance(type, nonPublic: true)!;
        foreach (var member in writing.GetTypeInfo(type).Properties)
        {
            if (member.Set != null && json.TryGetProperty(member.Name, out var value))
            {
                member.Set(record, value.Deserialize(member.PropertyType, reading));
            }
        }

        return record;
    }

    private sealed class RecordConverter(RecordSerializer<TRecord> serializer) : JsonConverterFactory
    {
        public override bool CanConvert(Type type) => type.IsAssignableTo(typeof(TRecord));

        public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
            (JsonConverter)Activator.CreateInstance(typeof(Reader<>).MakeGenericType(typeof(TRecord), type), serializer)!;
    }

    private sealed class Reader<T>(RecordSerializer<TRecord> serializer) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            (T)serializer.ReadRecord(JsonElement.ParseValue(ref reader), type);

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value, serializer.writing);
    }
}
