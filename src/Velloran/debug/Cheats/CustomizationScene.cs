/*
 * Lines up idle creatures in a row, each with its rig's name, above a button that loads the reload
 * scene. Cheats.GoToCustomScene opens it by Name.
 */
namespace Lumvane.Velloran.DebugTools;

/// <summary>Creatures playing their clips side by side, to try a rig without the game around it. Its button restarts the game.</summary>
static class CustomizationScene
{
    public const string Name = "CustomizationTest";

    /// <summary>
    /// One column is built for each entry, left to right in this order. Rig is both the path of the
    /// skeleton to load and the caption.
    /// </summary>
    static readonly (string Rig, string Clip)[] Stage =
    [
        ("items/merchant", SkeletonView.IdleClip),
        ("scenery/fire", SkeletonView.IdleClip),
        ("scenery/fire-eating", SkeletonView.IdleClip),
    ];

    [Scene(Name)]
    static IEnumerable<ISceneNode> Build()
    {
        var camera = new Camera { Background = Theme.Night };
        // The query is lazy, so skeletons load only when the row below takes its columns.
        var rigs = Stage.Select(entry => Kit.Column(
            Kit.Creature(280).ShowIdle(SkeletonData.Load(entry.Rig)).Named(entry.Rig),
            Kit.Outlined(null, Theme.LabelSize).Saying(entry.Rig)));
        return
        [
            camera,
            Kit.RootCanvas("Customization", SortingLayers.Overlay, camera: camera).Holding(Kit.Picture(
                Kit.Row(40, rigs).Named("Rigs").At(Anchor.Center, 0, 100),
                DebugKit.Action("Back to the game", () => Scenes.Load(StartupScenes.ReloadSceneName).Forget(), 420).At(Anchor.Bottom, 0, 200))),
        ];
    }
}
