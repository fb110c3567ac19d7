namespace Lumvane.General.Tutorials;

/// <summary>Every tutorial chain of the game.</summary>
public sealed class TutorialsSettings : SingletonSettingsAsset<TutorialsSettings>
{
    /// <summary>When off, start-up, windows and chests start no chain.</summary>
    public bool isAllowTutor;

    /// <summary>In the order in which they are tried.</summary>
    public List<TutorialChainSettings> Chains = [];

    public static List<string> GetAllChainsId() => Instance.Chains.ConvertAll(chain => chain.ID);
}
