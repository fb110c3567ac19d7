using System.Reflection;

namespace Lumvane.Subsystem.UI;

/// <summary>Binds a field or a property by name. An empty name, or one that the type lacks, binds the whole model.</summary>
public abstract class MemberBinding<T> : Binding where T : MemberInfo
{
    public Type? targetType;
    public string memberName = "";

    protected T? memberInfo;

    public virtual object? Value
    {
        get => memberInfo is null || target is null ? target : GetValue(target);
        set
        {
            if (memberInfo is null || target is null)
            {
                throw new InvalidOperationException("Binding field not defined!");
            }

            SetValue(target, value);
        }
    }

    public virtual void SetTarget(IModel? newTarget, SceneObject? obj)
    {
        target = newTarget;
        memberInfo = newTarget is null || string.IsNullOrEmpty(memberName) ? null : GetMember(memberName);
    }

    /// <summary>The names that <see cref="memberName"/> can hold for a type, the empty one first.</summary>
    public abstract List<string> GetTypeTargets(Type? type);

    protected abstract T? GetMember(string name);

    protected abstract object? GetValue(object target);

    protected abstract void SetValue(object obj, object? value);
}
