using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lumvane.Services;

/// <summary>A file of one JSON object to a line. When it is full it becomes the one older file that is kept beside it.</summary>
public sealed class JsonLinesFile(string path, int maxBytes = 1 << 20)
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    private long? length;
    private bool refused;

    /// <summary>
    /// False when the disk refuses. That is logged once, until the disk takes a line again: the log itself is kept in such a file, and
    /// its own refusal must not come back to it for ever.
    /// </summary>
    public bool Append(object entry)
    {
        var line = JsonSerializer.Serialize(entry, Options) + "\n";
        var size = Encoding.UTF8.GetByteCount(line);
        try
        {
            length ??= Open();
            if (length > 0 && length + size > maxBytes)
            {
                App.Files.Move(path, Path.ChangeExtension(path, ".old.jsonl"));
                length = 0;
            }

            App.Files.AppendText(path, line);
            length += size;
            refused = false;
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            length = null;
            if (!refused)
            {
                refused = true;
                EngineLog.Warning($"The report {Path.GetFileName(path)} cannot be written: {exception.Message}");
            }

            return false;
        }
    }

    private long Open()
    {
        App.Files.CreateFolder(Path.GetDirectoryName(path)!);
        return App.Files.FileExists(path) ? App.Files.FileLength(path) : 0;
    }
}
