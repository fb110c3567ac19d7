namespace Lumvane.Velloran;

/// <summary>The page of one gameplay mode.</summary>
public interface IGameplayScrollItem : IScreenScrollItem
{
    MultiEnumBinding Type { get; }

    /// <summary>Plays as the player leaves the page.</summary>
    TweenAnimator StartSwitchAnimation { get; }

    /// <summary>Plays as the player comes to the page.</summary>
    TweenAnimator EndSwitchAnimation { get; }
}
