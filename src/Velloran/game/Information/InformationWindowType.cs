namespace Lumvane.Game.Code.InformationWindows;

/// <summary>The windows that any feature may open to explain something or to ask for patience.</summary>
public sealed class InformationWindowType : UIWindowType
{
    public static readonly MultiEnum LoadingWindow = new(ENUM_NAME, nameof(LoadingWindow));
    public static readonly MultiEnum HintWithText = new(ENUM_NAME, nameof(HintWithText));
    public static readonly MultiEnum HintWithImage = new(ENUM_NAME, nameof(HintWithImage));
    public static readonly MultiEnum HintWithCounter = new(ENUM_NAME, nameof(HintWithCounter));
    public static readonly MultiEnum HintWithProgressBar = new(ENUM_NAME, nameof(HintWithProgressBar));
}
