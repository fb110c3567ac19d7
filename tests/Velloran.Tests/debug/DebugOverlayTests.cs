using Lumvane.Velloran.DebugTools;

namespace Lumvane.Velloran.Tests;

public sealed class DebugOverlayTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start(new GameOptions { Host = new HeadlessHost { IsDebugBuild = true } });

    public void Dispose() => game.Dispose();

    DebugWindow Window => Scenes.FindFirst<DebugWindow>()!;

    SceneObject Named(string name) => Scenes.Roots.Select(root => root.Name == name ? root : root.FindChild(name, includeInactive: false)).First(found => found != null)!;

    [Fact]
    public void TheOverlayShowsEachTab()
    {
        Assert.Contains(Scenes.Loaded, scene => scene.Name == DebugScene.Name);
        game.Click("Debug");
        game.Settle();
        game.Picture("/tmp/debugshots/console.png");
        Window.TabsDropDown.Value = 1;
        game.Settle();
        game.Click("Dump");
        game.Settle();
        game.Picture("/tmp/debugshots/hierarchy.png");
        Window.TabsDropDown.Value = 2;
        game.Seconds(1.2f);
        game.Picture("/tmp/debugshots/sysinfo.png");
        game.Click("Cheats");
        game.Settle();
        game.Picture("/tmp/debugshots/cheats.png");
        game.Click("Panels");
        game.Settle();
        game.Picture("/tmp/debugshots/panels.png");
    }
}
