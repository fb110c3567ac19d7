namespace Lumvane.Engine;

/// <summary>What the machine gives a game. The desktop window and the headless driver differ in this alone.</summary>
public interface IHost
{
    /// <summary>Where the player's records and preferences live.</summary>
    string DataFolder { get; }

    string ContentFolder { get; }

    IFileSystem Files { get; }

    TimeProvider Time { get; }

    int Seed { get; }

    bool IsDebugBuild { get; }

    /// <summary>The user's language and region, such as "ru_RU.UTF-8"; empty when the machine does not say.</summary>
    string Locale => Environment.GetEnvironmentVariable("LANG") ?? "";

    /// <summary>Whether the game is played with fingers rather than a mouse.</summary>
    bool HasTouchScreen => false;

    string Clipboard { get; set; }

    /// <summary>Frames a second that the display can show.</summary>
    float RefreshRate { get; }

    /// <summary>What draws the picture, for the debug tools.</summary>
    GraphicsFacts Graphics { get; }

    /// <summary>The maker and model of the machine, for the debug tools.</summary>
    string DeviceModel => MachineProbe.Model;

    /// <summary>The processor's name, for the debug tools.</summary>
    string Processor => MachineProbe.Processor;

    /// <summary>Calls the player back to a game that runs in the background.</summary>
    void Notify(string title, string text);

    /// <summary>Ends the game once the current frame is over.</summary>
    void RequestQuit();
}
