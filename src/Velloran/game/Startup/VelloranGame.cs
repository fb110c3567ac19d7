using System.Reflection;

namespace Lumvane.Velloran;

/// <summary>What a host needs to know to run the game.</summary>
public static class VelloranGame
{
    public const string FirstScene = "Preloader";

    /// <summary>The assembly that holds the game's scenes and templates.</summary>
    public static Assembly Layouts => typeof(VelloranGame).Assembly;

    /// <summary>Sets the game going on a running engine.</summary>
    public static void Launch()
    {
        SpritePreloader.Parse(StartupScenes.ArtWhileLoading());
        SaveCreationConverter.PrepareAhead();
        OutsideServices.Current.Presenter = new ServiceSheets();
        Scenes.Load(FirstScene).Forget();
    }
}
