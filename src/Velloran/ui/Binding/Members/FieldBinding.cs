/*
 * Supplies the field lookup and the reflective access that MemberBinding calls once it has checked
 * that a model and a member are present, which is why memberInfo is used here without a test.
 */
using System.Reflection;

namespace Lumvane.Subsystem.UI;

/// <summary>Binds a public field of the model.</summary>
public sealed class FieldBinding : MemberBinding<FieldInfo>, IMemberBinding
{
    public Type? MemberType => memberInfo?.FieldType;

    public override List<string> GetTypeTargets(Type? type) => NamesOf(type?.GetFields(bindingFlags));

    protected override FieldInfo? GetMember(string name) => targetType?.GetField(name, LookupFlags);

    protected override object? GetValue(object target) => memberInfo!.GetValue(target);

    protected override void SetValue(object obj, object? value) => memberInfo!.SetValue(obj, value);
}
