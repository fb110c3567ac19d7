namespace Lumvane.Velloran;

/// <summary>The middle of a soft restart: clears away what outlived the main scene and starts over.</summary>
public sealed class Reloader : Component
{
    // A service that keeps an object across scenes is started once a process, so its object must stay.
    readonly HashSet<string> _ignoreObjects = [ServiceSheets.RootName];

    protected override void WhenStarted()
    {
        foreach (var root in Scenes.Roots.Where(root => root.Active).ToList())
        {
            Log.Info("Destroy: " + root.Name);
            if (!_ignoreObjects.Contains(root.Name) && root.Name != Name)
                root.DestroyNow();
        }

        Scenes.Load(VelloranGame.FirstScene).Forget();
    }
}
