using System.Reflection;

namespace Lumvane.Subsystem.UI;

/// <summary>Makes bindings for layouts, refusing a wrong name where a bare binding would fall back to the whole model.</summary>
public static class Member
{
    /// <summary>Binds the public field or property <paramref name="name"/>, or the whole model when the name is empty.</summary>
    public static IMemberBinding Of<TModel>(string name) where TModel : IModel => Of<TModel, object>(name);

    /// <summary>The same, for a member that must hold a <typeparamref name="TValue"/>.</summary>
    public static IMemberBinding Of<TModel, TValue>(string name) where TModel : IModel
    {
        var model = typeof(TModel);
        (IMemberBinding Binding, Type Type) found = model.GetMember(name, Binding.LookupFlags).FirstOrDefault() switch
        {
            _ when name.Length == 0 => (new FieldBinding { targetType = model }, model),
            FieldInfo field => (new FieldBinding { targetType = model, memberName = name }, field.FieldType),
            PropertyInfo property => (new PropertyBinding { targetType = model, memberName = name }, property.PropertyType),
            _ => throw new ArgumentException($"{model.Name} has no public field or property '{name}'."),
        };

        return (Nullable.GetUnderlyingType(found.Type) ?? found.Type).IsAssignableTo(typeof(TValue))
            ? found.Binding
            : throw new ArgumentException($"{model.Name}.{name} is a {found.Type.Name}, but this widget shows a {typeof(TValue).Name}.");
    }

    /// <summary>Binds the public method <paramref name="name"/>, which must take no arguments.</summary>
    public static MethodBinding Method<TModel>(string name) where TModel : IModel =>
        typeof(TModel).GetMethod(name, Binding.LookupFlags)?.GetParameters() is []
            ? new MethodBinding { targetType = typeof(TModel), methodName = name }
            : throw new ArgumentException($"{typeof(TModel).Name} has no public method '{name}' without arguments.");
}
