namespace Lumvane.Services;

/// <summary>A message that calls the player back to the game.</summary>
public class GameNotification
{
    public int? Id { get; set; }

    public string Title { get; set; } = "";

    public string Body { get; set; } = "";

    /// <summary>The id of its channel; the default channel when empty.</summary>
    public string Group { get; set; } = "";

    /// <summary>In local time; at once when there is none.</summary>
    public DateTime? DeliveryTime { get; set; }

    public string Data { get; set; } = "";
}
