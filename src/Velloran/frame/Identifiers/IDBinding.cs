/*
 * Wraps one string and converts to it implicitly, so a binding can be passed wherever an
 * identifier is expected; a null binding converts to null.
 */
namespace Lumvane.Architecture;

/// <summary>Holds a string identifier in designer data.</summary>
public sealed class IDBinding
{
    public string ID = "";

    public IDBinding()
    {
    }

    [ShortForm]
    public IDBinding(string id) => ID = id;

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(binding))]
    public static implicit operator string?(IDBinding? binding) => binding?.ID;

    public static explicit operator IDBinding(string id) => new(id);

    public override string ToString() => ID;
}
