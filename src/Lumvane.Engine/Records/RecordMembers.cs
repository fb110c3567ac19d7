/*
 * Adjusts the JSON description of a type so that reading can fill members that offer no public
 * setter. MakeFillable finds or makes a setter for each readable member and wraps it in a null
 * check, and RecordSerializer runs it as a modifier on its options for both reading and writing.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json.Serialization.Metadata;

namespace Lumvane.Engine.Records;

/// <summary>How saved values go back into members: nothing that was written is dropped, and no null lands where none is expected.</summary>
internal static class RecordMembers
{
    public static void MakeFillable(JsonTypeInfo info)
    {
        var nullability = new NullabilityInfoContext();
        foreach (var member in info.Properties)
        {
            // A computed property has neither a setter nor a backing field, so it stays
            // unfillable.
            if (member.Get == null || (member.Set ?? HiddenSetter(member.AttributeProvider)) is not { } set)
            {
                continue;
            }

            var declared = member.AttributeProvider is FieldInfo field
                ? nullability.Create(field)
                : nullability.Create((PropertyInfo)member.AttributeProvider!);
            member.Set = (owner, value) =>
            {
                // Returning early leaves the member with what its constructor or initializer gave
                // it.
                if (value == null && declared.ReadState == NullabilityState.NotNull)
                {
                    return;
                }

                DropStrayNulls(value, declared);
                set(owner, value);
            };
        }
    }

    /// <summary>
    /// A get-only auto property such as Coins is set through its compiler-made field,
    /// "&lt;Coins&gt;k__BackingField".
    /// </summary>
    private static Action<object, object?>? HiddenSetter(ICustomAttributeProvider? member) => member switch
    {
        FieldInfo field => field.SetValue,
        PropertyInfo { CanWrite: true } property => property.SetValue,
        PropertyInfo property => HiddenSetter(
            property.DeclaringType!.GetField($"<{property.Name}>k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic)),
        _ => null,
    };

    // Arrays are left alone: their empty slots hold a position.
    private static void DropStrayNulls(object? collection, NullabilityInfo declared)
    {
        // The last type argument is a list's element or a map's value; one declared nullable keeps
        // its nulls.
        if (declared.GenericTypeArguments is not [.., { ReadState: NullabilityState.NotNull }])
        {
            return;
        }

        if (collection is IDictionary map)
        {
            // ToList gathers the keys first, so the map is not changed while it is enumerated.
            map.Keys.Cast<object>().Where(key => map[key] == null).ToList().ForEach(map.Remove);
        }
        else if (collection is IList { IsFixedSize: false } list)
        {
            // Going backwards, a removal shifts only items already checked.
            for (var i = list.Count - 1; i >= 0; i--)
            {
                if (list[i] == null)
                {
                    list.RemoveAt(i);
                }
            }
        }
    }
}
