using System.Text.Json;

namespace Lumvane.Services;

/// <summary>The notifications kept in a file, written as a list of them in JSON.</summary>
public sealed class NotificationFile(string path) : INotificationSerializer
{
    public string Path { get; } = path;

    public IReadOnlyList<GameNotification>? Deserialize()
    {
        try
        {
            return App.Files.FileExists(Path)
                ? JsonSerializer.Deserialize<List<GameNotification?>>(App.Files.ReadText(Path))?.OfType<GameNotification>().ToList()
                : null;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
