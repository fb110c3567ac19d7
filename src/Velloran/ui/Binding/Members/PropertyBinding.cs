/*
 * Supplies MemberBinding with property lookup and access; the base calls GetValue and SetValue
 * only when it holds both a model and a property.
 */
using System.Reflection;

namespace Lumvane.Subsystem.UI;

/// <summary>Binds a public property of the model.</summary>
public sealed class PropertyBinding : MemberBinding<PropertyInfo>, IMemberBinding
{
    public Type? MemberType => memberInfo?.PropertyType;

    public override List<string> GetTypeTargets(Type? type) => NamesOf(type?.GetProperties(bindingFlags));

    protected override PropertyInfo? GetMember(string name) => targetType?.GetProperty(name, LookupFlags);

    /// <summary>
    /// An exception thrown by the getter arrives as itself, not inside a TargetInvocationException.
    /// </summary>
    protected override object? GetValue(object target) => memberInfo!.GetValue(target, BindingFlags.DoNotWrapExceptions, null, null, null);

    protected override void SetValue(object obj, object? value) =>
        memberInfo!.SetValue(obj, value, BindingFlags.DoNotWrapExceptions, null, null, null);
}
