namespace Lumvane.Velloran;

/// <summary>The web form that feedback is posted to.</summary>
public sealed class FeedbackSettings : ModuleSettings
{
    /// <summary>How long the player must wait after one message before sending the next.</summary>
    public int sendDelayInSeconds;
    public string formURL = "";

    /// <summary>The form's name for the player's address.</summary>
    public string emailField = "";

    /// <summary>The form's name for the message.</summary>
    public string feedbackField = "";
}
