namespace Lumvane.Velloran;

/// <summary>The windows that ask the player's opinion.</summary>
public class FeedbackWindowType : UIWindowType
{
    public static readonly MultiEnum RateUsWindow = new(ENUM_NAME, nameof(RateUsWindow));
    public static readonly MultiEnum FeedbackWindow = new(ENUM_NAME, nameof(FeedbackWindow));
}
