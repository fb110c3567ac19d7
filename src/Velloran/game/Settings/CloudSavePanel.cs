using System.Globalization;

namespace Lumvane.Velloran;

/// <summary>Tells who the player is to the cloud, when the game was last uploaded and when it will be next.</summary>
public sealed class CloudSavePanel : Component
{
    public SceneObject activeState = null!;
    public SceneObject inactiveState = null!;
    public Label userIDText = null!;
    public Label lastSaveDTText = null!;
    public Label nextSaveDTText = null!;
    public string userIDTerm = "";
    public string lastSaveDTTerm = "";
    public string nextSaveDTTerm = "";

    /// <summary>Takes the place of <see cref="nextSaveDTTerm"/> under a minute: a format of the seconds alone.</summary>
    public string nextSaveSecondsTerm = "";

    /// <summary>Takes the place of <see cref="nextSaveDTTerm"/> at a whole number of minutes: a format of the minutes alone.</summary>
    public string nextSaveMinutesTerm = "";

    [Inject] readonly CloudAutoSaveManager _cloudAutoSaveManager = null!;

    public void UpdateLastSaveDT() => lastSaveDTText.Text = lastSaveDTTerm.GetLocalizedFormat(
        CloudSaveManager.LastSaveDT is { } time ? Clock.ToLocal(time).ToString("MM/dd/yyyy HH:mm:ss", CultureInfo.InvariantCulture) : "-");

    public void UpdateNextSave()
    {
        try
        {
            var left = TimeSpan.FromSeconds(Math.Max(_cloudAutoSaveManager.NextAutoSave, 0));
            nextSaveDTText.Text = WriteNextSave(left);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            // A countdown that cannot be written is not worth an error every second.
        }
    }

    /// <summary>The countdown with only the parts that say something: "57 s", "1 min", "1 min 5 s", never "0 min 57 s".</summary>
    public string WriteNextSave(TimeSpan left) => (left.Minutes, left.Seconds) switch
    {
        (0, var seconds) => nextSaveSecondsTerm.GetLocalizedFormat(seconds),
        (var minutes, 0) => nextSaveMinutesTerm.GetLocalizedFormat(minutes),
        var (minutes, seconds) => nextSaveDTTerm.GetLocalizedFormat(minutes, seconds),
    };

    public void OnCopyIdClick() => App.Clipboard = AuthManager.PlayerId;

    protected override void WhenEnabled()
    {
        activeState.Active = CloudSaveManager.IsAvailable;
        inactiveState.Active = !CloudSaveManager.IsAvailable;
        if (!CloudSaveManager.IsAvailable)
            return;

        userIDText.Text = userIDTerm.GetLocalizedFormat(AuthManager.PlayerId);
        UpdateLastSaveDT();
        UpdateNextSave();
        CloudSaveManager.OnCloudSaveSuccess += UpdateLastSaveDT;
        EngineEventProvider.OnSecondTick += UpdateNextSave;
    }

    protected override void WhenDisabled()
    {
        CloudSaveManager.OnCloudSaveSuccess -= UpdateLastSaveDT;
        EngineEventProvider.OnSecondTick -= UpdateNextSave;
    }
}
