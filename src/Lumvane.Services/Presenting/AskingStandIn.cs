namespace Lumvane.Services;

/// <summary>A stand-in with one question for the player, whose answer is kept among the device's preferences.</summary>
public abstract class AskingStandIn(ServicePrompt prompt, Func<IServicePresenter?> presenter) : StandIn
{
    private readonly string key = $"Answer.{prompt}";
    private Task<bool>? asking;

    /// <summary>Null until the player has answered.</summary>
    public bool? KeptAnswer => Preferences.Has(key) ? Preferences.Get(key, false) : null;

    protected void ForgetAnswer() => Preferences.Delete(key);

    /// <summary>Shows the sheet if it was never answered, or <paramref name="again"/>. False when that cannot be done.</summary>
    protected Task<bool> TryAsk(bool again = false) => asking is { IsCompleted: false } ? asking : asking = Ask(again);

    private async Task<bool> Ask(bool again)
    {
        if (!await Reach())
        {
            return false;
        }

        if (KeptAnswer != null && !again)
        {
            return true;
        }

        if (presenter() is not { } sheets)
        {
            return false;
        }

        // A question that went unanswered is asked again.
        if (await sheets.Ask(prompt) is { } answer)
        {
            Preferences.Set(key, answer);
        }

        return true;
    }
}
