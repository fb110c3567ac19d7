namespace Lumvane.Velloran.Tools;

/// <summary>Stands for a player who answers every sheet and closes every advert a frame after it appears.</summary>
public sealed class ScriptedPresenter : IServicePresenter
{
    public bool Agrees { get; set; } = true;

    public bool WatchesToTheEnd { get; set; } = true;

    public List<ServicePrompt> Asked { get; } = [];

    public int AdvertsShown { get; private set; }

    /// <summary>Makes one the presenter of the running game.</summary>
    public static ScriptedPresenter Install() => (ScriptedPresenter)(OutsideServices.Current.Presenter = new ScriptedPresenter());

    public async Task<bool?> Ask(ServicePrompt prompt)
    {
        Asked.Add(prompt);
        await Clock.NextFrame();
        return Agrees;
    }

    public async Task<bool> ShowAdvert(float seconds, Action onClicked)
    {
        AdvertsShown++;
        await Clock.NextFrame();
        return WatchesToTheEnd;
    }
}
