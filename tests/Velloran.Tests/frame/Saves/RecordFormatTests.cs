/*
 * Pins down the JSON text of save records: what survives writing and reading, what is left out,
 * and which type names are accepted. Some tests go through the Store of a SavingGame and the files
 * on disk, which need a Driver; the others call SaveCreationConverter directly. The small record
 * classes at the end supply the difficult members, and Sample fills the game's own record classes
 * by reflection. Comparing the text written before and after a reading is the usual proof that
 * nothing was lost.
 */
using System.Collections;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumvane.Velloran.Tests;

public class RecordFormatTests
{
    private static readonly SaveCreationConverter Serializer = SaveCreationConverter.Instance;

    [Fact]
    public void NestedRecordsOfMixedClassesSurviveARelaunchExactly()
    {
        using var driver = Driver.Empty();
        // The last tick is a ten-millionth of a second, so any rounding of the time to
        // milliseconds would show.
        var moment = new DateTime(638_000_000_000_000_001, DateTimeKind.Utc);
        // long.MaxValue - 1 has no exact double, so a reader that took numbers through floating
        // point would change it.
        var timer = new TimerSave { state = TimerState.Paused, loops = -1, durationTicks = long.MaxValue - 1, valueTicks = 7 };
        var chest = new ChestSave
        {
            things = [new DiarySave { pages = 3 }, new RichPurseSave { coins = 4, notes = ["Зелье \"№1\""] }, new ChestSave.Lid()],
            byPhase = { [TimerPhase.Ticking] = new RichPurseSave { coins = 5, timestamp = moment } },
            slots = [null, new PurseSave()],
            timer = timer,
            ratio = float.PositiveInfinity,
        };
        // Neither list can be assigned in the ordinary way, one being readonly and the other
        // having no setter, so their contents show whether the reader copes with both.
        chest.fixedList.Add(8);
        chest.GetOnlyList.Add(9);
        new SavingGame().Store.Set(chest);

        driver.Relaunch();
        var read = new SavingGame().Store.Get<ChestSave>();

        Assert.Equal([typeof(DiarySave), typeof(RichPurseSave), typeof(ChestSave.Lid)], read.things.Select(thing => thing.GetType()));
        Assert.Equal("Зелье \"№1\"", ((PurseSave)read.things[1]).notes[0]);
        var purse = Assert.IsType<RichPurseSave>(read.byPhase[TimerPhase.Ticking]);
        Assert.Equal((5, moment, DateTimeKind.Utc), (purse.coins, purse.timestamp, purse.timestamp.Kind));
        Assert.Equal((timer, 8, 9, 2), (read.timer!.Value, read.fixedList.Single(), read.GetOnlyList.Single(), read.slots.Length));
        // Covers the members not checked one by one, such as the infinite ratio and the null slot.
        Assert.Equal(Serializer.Write(chest), Serializer.Write(read));
    }

    [Fact]
    public void TheTextIsPlainAndLeavesOutLoops()
    {
        var chest = new ChestSave { timer = TimerSave.Empty };
        // The lid points back to the chest that holds it, which makes the loop.
        chest.things.Add(new ChestSave.Lid { owner = chest });

        var json = JsonNode.Parse(Serializer.Write(chest))!;

        Assert.Equal("0001-01-01T00:00:00", (string?)json["timestamp"]);
        Assert.Equal(
            """{"state":1,"phase":2,"loops":0,"durationTicks":0,"valueTicks":0,"multiElapse":true,"sumElapse":false}""",
            json["timer"]!.ToJsonString());
        var lid = json["things"]![0]!.AsObject();
        Assert.EndsWith("+ChestSave+Lid", (string?)lid["__type"]);
        // The owner is missing altogether rather than written as null. Sorting the keys keeps
        // their order in the text out of the test.
        Assert.Equal(["__type", "timestamp"], lid.Select(member => member.Key).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void EachFileHoldsExactlyItsRecordsTextEvenAfterAWriteBrokeOff()
    {
        using var driver = Driver.Empty();
        // Quotes, Cyrillic, angle brackets, a line separator and an emoji are characters that
        // serializers often escape, or that take several bytes.
        var chest = new ChestSave { things = [new RichPurseSave { notes = ["Зелье \"№1\" <é> \u2028 😀"] }] };
        chest.things.Add(new ChestSave.Lid { owner = chest });
        var store = new SavingGame().Store;

        // Fails first on purpose: if any of its unfinished text were kept for the next write, it
        // would turn up in the chest's file.
        Assert.Throws<InvalidOperationException>(() => store.Set(new HalfWrittenSave()));
        store.Set(chest);
        // The second write must replace the first, not add to it.
        store.Set(chest);

        var bytes = File.ReadAllBytes(SaveManager.GetFilePath(nameof(ChestSave)));
        // GetBytes adds no byte order mark, so a file that began with one would fail too.
        Assert.Equal(System.Text.Encoding.UTF8.GetBytes(Serializer.Write(chest)), bytes);
        // The star also catches temporary files left under the record's name.
        Assert.Empty(Directory.GetFiles(SaveManager.GetDirectoryPath(SaveManager.SAVE_DIRECTORY_NAME), nameof(HalfWrittenSave) + "*"));
    }

    [Fact]
    public void ReadingBearsAnyKeyOrderStrangeKeysAndStrayNulls()
    {
        // The type name comes last in both objects, "gone" is no member of the class, and "$id" is
        // a key that the reader must pass over. The stray null in things is dropped, and the null
        // byPhase leaves an empty dictionary.
        var read = Serializer.Read<ChestSave>($$"""
            { "things": [null, { "pages": 2, "$id": 1, "__type": "{{typeof(DiarySave).FullName}}" }], "byPhase": null, "gone": [1],
              "__type": "{{typeof(ChestSave).FullName}}" }
            """)!;

        Assert.Equal(2, Assert.IsType<DiarySave>(Assert.Single(read.things)).pages);
        Assert.Empty(read.byPhase);
        // A member missing from the text keeps the value its initializer gave it.
        Assert.Equal(0.5f, read.ratio);
    }

    [Fact]
    public void ATypeNameCanMakeNothingButARecordClass()
    {
        foreach (var name in new[] { typeof(Trap).FullName, typeof(Trap).AssemblyQualifiedName, "System.Diagnostics.Process", "" })
        {
            // Each name is tried twice, as the whole record and as an element of a list, because
            // both places choose a class by name.
            var nested = $$"""{ "__type": "{{typeof(ChestSave).FullName}}", "things": [{ "__type": "{{name}}" }] }""";
            Assert.Throws<JsonException>(() => Serializer.Read<SaveObject>($$"""{ "__type": "{{name}}" }"""));
            Assert.Throws<JsonException>(() => Serializer.Read<SaveObject>(nested));
        }

        // An exception alone would not show that no object was made first; the Trap's constructor
        // would have left its mark.
        Assert.False(Trap.Sprung);
    }

    [Fact]
    public void EveryRecordClassOfTheGameCanBeReadBack()
    {
        // Keeps out the record classes of this test assembly, one of which cannot be written at
        // all.
        var records = Serializer.Classes.Where(type => type.Assembly == typeof(SaveObject).Assembly).ToList();
        // Assert.All passes on an empty list, so one known class must be seen to be in it.
        Assert.Contains(typeof(GlobalTimersSave), records);
        Assert.All(records, type =>
        {
            var text = Serializer.Write(Sample(type, depth: 8)!);
            // Read as the base class, so that the concrete one has to come from the type name in
            // the text.
            Assert.Equal(text, Serializer.Write(Serializer.Read<SaveObject>(text)!));
        });
    }

    /// <summary>A value with something in every public field and every collection, so that what cannot be read back shows.</summary>
    private static object? Sample(Type type, int depth)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type.IsEnum)
        {
            // GetValues sorts by unsigned value, so the last is not zero if the enum has any other
            // value, and losing it would show.
            return Enum.GetValues(type).Cast<object>().Last();
        }

        if (type.IsPrimitive || type == typeof(string))
        {
            // The 1 becomes true, a number or "1", none of which is its type's default.
            return Convert.ChangeType(1, type);
        }

        if (type.IsArray)
        {
            var array = Array.CreateInstance(type.GetElementType()!, 1);
            array.SetValue(Sample(type.GetElementType()!, depth - 1), 0);
            return array;
        }

        type = type.IsAbstract ? Serializer.Classes.First(type.IsAssignableFrom) : type;
        // A struct usually shows no parameterless constructor to reflection, so it is made zeroed
        // instead, as is a class without a public one.
        var value = type.GetConstructor([]) != null ? Activator.CreateInstance(type)! : RuntimeHelpers.GetUninitializedObject(type);
        // Depth falls by one at each level and stops the recursion for classes that contain
        // themselves; at zero an object is returned without being filled.
        if (depth > 0 && value is IEnumerable)
        {
            // Passes one sample for each type argument: one for a list, a key and a value for a
            // dictionary.
            type.GetMethod("Add")!.Invoke(value, [.. type.GenericTypeArguments.Select(element => Sample(element, depth - 1))]);
        }

        foreach (var field in type.GetFields().Where(field => depth > 0 && !field.IsStatic))
        {
            // The value is held as object, so for a struct this changes the box that is returned
            // and not a copy.
            field.SetValue(value, Sample(field.FieldType, depth - 1));
        }

        return value;
    }

    /// <summary>
    /// Not a SaveObject, and it records in a static property that it was constructed, so one
    /// instance made anywhere in the run gives it away.
    /// </summary>
    private sealed class Trap
    {
        public Trap() => Sprung = true;

        public static bool Sprung { get; private set; }
    }

    internal sealed class ChestSave : SaveObject
    {
        public readonly List<int> fixedList = [];
        public List<SaveObject> things = [];
        public Dictionary<TimerPhase, PurseSave> byPhase = [];
        public PurseSave?[] slots = [];
        public TimerSave? timer;
        public float ratio = 0.5f;

        public List<int> GetOnlyList { get; } = [];

        internal sealed class Lid : SaveObject
        {
            public ChestSave? owner;
        }
    }

    internal sealed class HalfWrittenSave : SaveObject
    {
        public int pages = 1;

        /// <summary>
        /// The writer takes public getters as well as fields, so this one throws when part of the
        /// text may already be out.
        /// </summary>
        public int Torn => throw new InvalidOperationException("This record breaks off in the middle of its text.");
    }
}
