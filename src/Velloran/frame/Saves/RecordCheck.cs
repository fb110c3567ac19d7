using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json.Serialization;

namespace Lumvane.Architecture;

/// <summary>
/// Finds what in a record no game can reach: the record's own rule first, then what holds for every record. No count in a record
/// goes below zero unless its member says it may, every value of an enumeration is one that it names, every timer lasts a time that a
/// clock can show, and each record nested inside obeys its own rule as well. An item of a model that the game no longer has is no
/// damage: an update may have taken the model out, and the owner leaves the item out of the load.
/// </summary>
public static class RecordCheck
{
    // Deep enough for any record of the game, and a stop for a record that a sync client or an editor nested without end.
    private const int MaxDepth = 32;

    private static readonly ConcurrentDictionary<Type, Member[]> MembersByType = new();

    /// <summary>Null for a record that a game could have written; otherwise what is wrong with it, for the log.</summary>
    public static string? FindFlaw(SaveObject record)
    {
        try
        {
            return record.Flaw() ?? Walk(record, record.GetType().Name, allowNegative: false, depth: 0, root: record);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // A rule that trips over the record has found it damaged too.
            return exception.Message;
        }
    }

    private static string? Walk(object? value, string path, bool allowNegative, int depth, SaveObject root)
    {
        if (depth > MaxDepth)
        {
            return $"{path} is nested deeper than any record";
        }

        switch (value)
        {
            case null or string or bool or DateTime or float or double or long:
                return null;
            case int number:
                return number < 0 && !allowNegative ? $"{path} is {number}" : null;
            case Enum choice:
                return choice.GetType().IsDefined(typeof(FlagsAttribute), false) || Enum.IsDefined(choice.GetType(), choice)
                    ? null
                    : $"{path} is {choice}, which is no {choice.GetType().Name}";
            case TimerSave timer:
                return Walk(timer.state, path + ".state", false, depth + 1, root)
                    ?? Walk(timer.phase, path + ".phase", false, depth + 1, root)
                    // A running timer keeps its start, which no clock shows before the year 1; a stopped one keeps the time that
                    // has gone in it, which is below zero when the clock was set back while it ran.
                    ?? (timer.durationTicks < 0 || timer.valueTicks > DateTime.MaxValue.Ticks
                        || (timer.state == TimerState.Active && timer.valueTicks < 0)
                        ? $"{path} runs for {timer.durationTicks} ticks from {timer.valueTicks}"
                        : null);
            case SaveObject nested when !ReferenceEquals(nested, root) && nested.Flaw() is { } flaw:
                return $"{path}: {flaw}";
            case IDictionary map:
                foreach (DictionaryEntry entry in map)
                {
                    var at = $"{path}[{entry.Key}]";
                    if ((Walk(entry.Key, at, false, depth + 1, root) ?? Walk(entry.Value, at, allowNegative, depth + 1, root)) is { } found)
                    {
                        return found;
                    }
                }

                return null;
            case IEnumerable list:
                var index = 0;
                foreach (var element in list)
                {
                    if (Walk(element, $"{path}[{index++}]", allowNegative, depth + 1, root) is { } found)
                    {
                        return found;
                    }
                }

                return null;
        }

        foreach (var member in MembersByType.GetOrAdd(value.GetType(), FindMembers))
        {
            if (Walk(member.Read(value), $"{path}.{member.Name}", member.AllowNegative, depth + 1, root) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    // What the record format writes: public fields and public properties that can be set.
    private static Member[] FindMembers(Type type)
    {
        if (type.IsPrimitive || type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true)
        {
            return [];
        }

        var fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => field.GetCustomAttribute<JsonIgnoreAttribute>() is null)
            .Select(field => new Member(field.Name, field.GetValue, field.GetCustomAttribute<AllowNegativeAttribute>() is not null));
        var properties = type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property is { CanRead: true, CanWrite: true } && property.GetIndexParameters().Length == 0
                && property.GetCustomAttribute<JsonIgnoreAttribute>() is null)
            .Select(property => new Member(
                property.Name, property.GetValue, property.GetCustomAttribute<AllowNegativeAttribute>() is not null));
        return [.. fields, .. properties];
    }

    private sealed record Member(string Name, Func<object?, object?> Read, bool AllowNegative);
}

/// <summary>Marks a saved count that may rightly be below zero, such as an index that is -1 while there is none.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AllowNegativeAttribute : Attribute;
