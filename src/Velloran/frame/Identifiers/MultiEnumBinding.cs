namespace Lumvane.Architecture;

/// <summary>Holds a <see cref="MultiEnum"/> in designer data or in a layout. A missing binding converts to the default value.</summary>
public sealed class MultiEnumBinding
{
    public MultiEnum Value;

    public MultiEnumBinding()
    {
    }

    [ShortForm]
    public MultiEnumBinding(MultiEnum value) => Value = value;

    public static implicit operator MultiEnum(MultiEnumBinding? binding) => binding?.Value ?? default;

    public override string ToString() => Value.EnumValue;
}
