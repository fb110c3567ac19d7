/*
 * SetTarget looks the method up for each model it is given, and Invoke then runs it on the stored
 * target.
 */
using System.Reflection;

namespace Lumvane.Subsystem.UI;

/// <summary>Calls a public method of the model by name.</summary>
public sealed class MethodBinding : Binding
{
    public Type? targetType;
    public string methodName = "";

    private MethodInfo? _method;

    public void SetTarget(IModel? newTarget)
    {
        target = newTarget;
        if (newTarget is null)
        {
            return;
        }

        // An unset targetType is refused as well; a model of a derived type passes.
        if (targetType is null || !targetType.IsInstanceOfType(newTarget))
        {
            throw new ArgumentException($"Wrong binding target type!\n\tExpect: {targetType}\n\tFound: {newTarget.GetType()}");
        }

        _method = string.IsNullOrEmpty(methodName) ? null : targetType.GetMethod(methodName, LookupFlags);
    }

    public void Invoke(object?[]? args)
    {
        if (_method is null)
        {
            throw new InvalidOperationException("Binding method not defined!");
        }

        // DoNotWrapExceptions lets an exception from the called method reach the caller as itself,
        // not inside a TargetInvocationException.
        _method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, args, null);
    }
}
