namespace Lumvane.Subsystem.UI;

/// <summary>The common window types. Each feature derives a holder of its own for the types of its windows.</summary>
public class UIWindowType : IMultiEnumObject
{
    public const string ENUM_NAME = nameof(UIWindowType);

    public static readonly MultiEnum None = new(ENUM_NAME, nameof(None));
    public static readonly MultiEnum Info = new(ENUM_NAME, nameof(Info));
    public static readonly MultiEnum Warning = new(ENUM_NAME, nameof(Warning));
}
