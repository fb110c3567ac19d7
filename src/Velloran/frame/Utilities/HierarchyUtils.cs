namespace Lumvane.Architecture;

/// <summary>Destroys objects whether or not a game is running.</summary>
public static class HierarchyUtils
{
    public static void SafeDestroy(SceneObject target, float delay = 0)
    {
        if (!App.IsRunning)
        {
            target.DestroyNow();
        }
        else if (delay > 0)
        {
            target.Destroy(delay);
        }
        else
        {
            target.Destroy();
        }
    }
}
