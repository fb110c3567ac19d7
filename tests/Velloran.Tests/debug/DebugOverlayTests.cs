/*
 * Exercises the debug overlay in a headless game: its console, hierarchy and system tabs, its
 * opacity, hiding and closing, and the input that writes typed text into a model. A click on
 * "Debug" opens the window, and TabsDropDown selects the console (0), the hierarchy (1) or the
 * system tab (2). Tabs are given a Step before freshly logged or computed contents are read.
 * Scenes is static, so a test that needs another host disposes its game before starting the next.
 * TypedInputTests needs only the bare engine driver.
 */
using System.Runtime.InteropServices;
using Lumvane.Velloran.DebugTools;

namespace Lumvane.Velloran.Tests;

public sealed class DebugOverlayTests : IDisposable
{
    /// <summary>
    /// Not readonly, because Shown and the release build test replace the game; Dispose then ends
    /// whichever one is current.
    /// </summary>
    GameDriver game = GameDriver.Start(new GameOptions { Host = new HeadlessHost { IsDebugBuild = true } });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up each time, since a stored window would belong to the old game after a restart.
    /// </summary>
    static DebugWindow Window => Scenes.FindFirst<DebugWindow>(includeInactive: true)!;

    List<string> GraphicsShown(GraphicsFacts graphics)
    {
        var shown = Shown(graphics);
        return [shown["GPU"], shown["GPUMemory"], shown["MaxTexture"], shown["GAPI"]];
    }

    // The system tab's rows, on a host whose graphics are these.
    Dictionary<string, string> Shown(GraphicsFacts graphics)
    {
        game.Dispose();
        game = GameDriver.Start(new GameOptions { Host = new HeadlessHost { IsDebugBuild = true, Graphics = graphics } });
        game.Click("Debug");
        Window.TabsDropDown.Value = 2;
        game.Step();
        static List<string> Texts(SceneObject group) => [.. group.Children.Select(child => child.Require<Label>().Text)];
        // The tab holds two parallel columns that are paired by position. Zip drops the tail of
        // the longer one, and ToDictionary throws if a name occurs twice.
        return Texts(Find("Names")).Zip(Texts(Find("Values"))).ToDictionary();
    }

    static SceneObject Find(string name) => Scenes.Find(name) ?? throw new InvalidOperationException($"No active '{name}'.");

    [Fact]
    public void AReleaseBuildHasNoDebugTools()
    {
        game.Dispose();
        // Default options make a release build, where neither the debug scene nor the container
        // for cheats is set up.
        game = GameDriver.Start();
        Assert.DoesNotContain(Scenes.Loaded, scene => scene.Name == DebugScene.Name);
        Assert.Null(Scenes.FindFirst<DebugWindow>(includeInactive: true));
        Assert.Null(Cheats.container);
    }

    [Fact]
    public void TheConsoleRunsWhatIsTypedAndListsTheLog()
    {
        Assert.Same(SceneInjectors.Main, Cheats.container);
        game.Click("Debug");
        int before = game.Wallet.Experience.Amount;
        game.Type(Find("Command"), "addexp 7");
        game.Click("Run");
        // The command's own log line has to reach the list before its last entry is read.
        game.Step(2);

        Assert.Equal(before + 7, game.Wallet.Experience.Amount);
        Assert.Equal("", ((ConsoleTab)Window.CurrentTab!).Command.Text);
        var shown = Find("Log").Children.Select(child => child.Require<DebugLogEntryView>().Error.Text).ToList();
        Assert.EndsWith(" experience " + game.Wallet.Experience.Amount, shown[^1]);
        Assert.StartsWith("I:[", shown[^1]);

        game.ExpectError("boom");
        EngineLog.Error("boom");
        game.Step();
        Assert.Equal("1", ((ConsoleTab)Window.CurrentTab!).ErrorCount.Text);
        // Clicking an entry copies its text to the host's clipboard. The spaces around "boom" in
        // the check show that the copy holds more than the bare message.
        game.Click(Find("Log").Children[^1]);
        Assert.Contains(" boom ", game.Host.Clipboard);
        game.Picture(Path.Combine(Path.GetTempPath(), "velloran-debug", "console.png"));
    }

    [Fact]
    public void TheBufferAndTheListKeepTheLatestMessagesAndErrorsAreCountedWhenTheConsoleOpens()
    {
        game.Click("Debug");
        for (int i = 0; i < 600; i++)
            EngineLog.Info("line " + i);

        game.Step();
        var console = (ConsoleTab)Window.CurrentTab!;
        Assert.Equal(512, Window.LogEntries.Count);
        Assert.Equal(512, console.ShownCount);
        Assert.Equal("line 599", Window.LogEntries.Last().LogString);

        // The console is left before the error is logged, so it can't count the error as it
        // arrives. Until it is opened again, only the changed colour of the FPS badge shows that
        // something went wrong.
        Window.TabsDropDown.Value = 2;
        var badge = Window.FPSBackground.Color;
        game.ExpectError("while elsewhere");
        EngineLog.Error("while elsewhere");
        Assert.NotEqual(badge, Window.FPSBackground.Color);
        Window.TabsDropDown.Value = 0;
        game.Step();
        // The reopened console takes its count from the buffered messages: one error, with the
        // info lines left out.
        Assert.Equal("1", ((ConsoleTab)Window.CurrentTab!).ErrorCount.Text);

        // Clearing empties the window's buffer and not just the visible rows, so the error count
        // falls to 0 with it.
        game.Click(Find("Console").FindChild("Clear")!);
        Assert.Empty(Window.LogEntries);
        Assert.Equal("0", ((ConsoleTab)Window.CurrentTab!).ErrorCount.Text);
    }

    [Fact]
    public void TheHierarchyGraysWhatIsInactiveAndTheSystemTabShowsItsFigures()
    {
        // Only the parent is switched off. The child must still be gray below, as the dump goes by
        // whether an object is active in its scene, not by the object's own switch.
        var parent = Scenes.Add(new SceneObject("SleepingParent").Holding(new SceneObject("AwakeChild")).Inactive());
        game.Click("Debug");
        Window.TabsDropDown.Value = 1;
        game.Click("Dump");
        // The first child isn't a line of the dump, so it is skipped; the scenes start at the
        // second.
        var lines = Find("ScenesHierarchy").Children.Skip(1).Select(child => child.Require<Label>()).ToList();
        Assert.Equal("Scene: Main", lines[0].Text);
        Assert.DoesNotContain(lines, line => line.Text.Contains("DebugOverlay"));
        Assert.Contains(lines, line => line.Text == "Scene: Persistent");
        var child = lines.Single(line => line.Text.EndsWith("|--AwakeChild"));
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1), child.Color);
        Assert.Equal(new Color(0, 0, 0, 1), lines.First(line => line.Text.EndsWith("|--MainCamera")).Color);

        // Each press replaces the dump.
        parent.Destroy();
        game.Step();
        game.Click("Dump");
        var again = Find("ScenesHierarchy").Children.Skip(1).Select(child => child.Require<Label>().Text).ToList();
        // A dump added below the old one would show the main scene twice.
        Assert.Single(again, line => line == "Scene: Main");
        Assert.DoesNotContain(again, line => line.EndsWith("|--AwakeChild"));

        Window.TabsDropDown.Value = 2;
        game.Step();
        var values = Find("Values").Children.Select(child => child.Require<Label>().Text).ToList();
        Assert.Equal(16, values.Count);
        Assert.EndsWith("B", values[^1]);
        game.Picture(Path.Combine(Path.GetTempPath(), "velloran-debug", "sysinfo.png"));
    }

    [Fact]
    public void TheSystemTabTellsWhatTheHostFindsAndNeverMakesAFigureUp()
    {
        var card = new GraphicsFacts("Test card", "OpenGL 4.6 (Core Profile)", Software: false, MaxTextureSize: 16384, MemoryMegabytes: 8192);
        // With every fact known, memory is shown in megabytes and the rest as the host gave it.
        Assert.Equal(["Test card", "8192 MB", "16384", "OpenGL 4.6 (Core Profile)"], GraphicsShown(card));
        // Facts the host didn't give read "unknown".
        Assert.Equal(["Quiet card", "unknown", "unknown", "OpenGL 2.1"], GraphicsShown(new("Quiet card", "OpenGL 2.1", Software: false)));
        // A software renderer shows "software" in place of a memory size, yet a texture limit it
        // does report is still shown.
        Assert.Equal(["llvmpipe", "software", "8192", "OpenGL 4.5"], GraphicsShown(new("llvmpipe", "OpenGL 4.5", Software: true, 8192)));

        var shown = Shown(GraphicsFacts.Processor);
        Assert.Equal(["software", "software", "software", "software"], new[] { "GPU", "GPUMemory", "MaxTexture", "GAPI" }.Select(name => shown[name]));
        Assert.Equal((MachineProbe.Model, MachineProbe.Processor), (shown["Model"], shown["CPU"]));
        // The CPU row must name the processor itself, not an architecture such as X64.
        Assert.NotEqual(RuntimeInformation.ProcessArchitecture.ToString(), shown["CPU"]);
    }

    /// <summary>
    /// The "model name" row gives the name, and "Hardware" serves when there is none; the "Model"
    /// row in the second table is not taken. A row with an empty value, or no table at all, gives
    /// null.
    /// </summary>
    [Theory]
    [InlineData("processor\t: 0\nmodel name\t: AMD EPYC 7B13\nflags\t: fpu", "AMD EPYC 7B13")]
    [InlineData("processor\t: 0\nBogoMIPS\t: 48.00\n\nHardware\t: BCM2835\nModel\t: Raspberry Pi 4", "BCM2835")]
    [InlineData("processor\t: 0\nmodel name\t: \nflags\t: fpu", null)]
    [InlineData(null, null)]
    public void TheProcessorIsNamedFromItsTable(string? table, string? name) => Assert.Equal(name, MachineProbe.ProcessorOf(table));

    /// <summary>
    /// Units change at each factor of 1024, and a fraction is written only when there is one: 1536
    /// / 1024 gives "1.5 KB", while 1023 stays in bytes. The L suffix is needed because 5 * 1024 *
    /// 1024 * 1024 is 5368709120, which doesn't fit an int.
    /// </summary>
    [Theory]
    [InlineData(512, "512 B")]
    [InlineData(1023, "1023 B")]
    [InlineData(1024, "1 KB")]
    [InlineData(1536, "1.5 KB")]
    [InlineData(5L * 1024 * 1024 * 1024, "5 GB")]
    public void ByteCountsReadAsPeopleReadThem(long bytes, string text) => Assert.Equal(text, SystemInfoTab.Readable(bytes));

    [Fact]
    public void TheOpacityIsKeptAndTheWindowHidesAndCloses()
    {
        game.Click("Debug");
        Window.AlphaDropDown.Value = Window.AlphaDropDown.Options.ToList().IndexOf("0.9");
        Assert.Equal(0.9f, Window.CanvasGroup.Alpha);
        // The choice is also written to the preferences. The fallback of 0 differs from 0.9, so a
        // missing entry would fail the check.
        Assert.Equal(0.9f, Preferences.Get(DebugWindow.AlphaPreference, 0f));
        // A second click on "Debug" only hides the view, and a third shows it again. "Close" is
        // different: it unloads the whole debug scene and must leave the game playable.
        game.Click("Debug");
        Assert.False(Window.ViewGO.Active);
        Assert.False(Window.TabsDropDown.Object.Active);

        game.Click("Debug");
        game.Click("Close");
        game.Step(2);
        Assert.DoesNotContain(Scenes.Loaded, scene => scene.Name == DebugScene.Name);
        Assert.True(game.IsPlayable);
    }

    [Fact]
    public void TheCustomSceneCommandReplacesTheGameAndItsButtonBringsItBack()
    {
        game.Click("Debug");
        game.Type(Find("Command"), "CustomScene");
        game.Click("Run");
        // Waiting for the customization scene to be the only one loaded proves that the game's
        // scenes were unloaded, not merely covered.
        game.Until(() => Scenes.Loaded.Count == 1 && Scenes.Loaded[0].Name == CustomizationScene.Name);
        game.Picture(Path.Combine(Path.GetTempPath(), "velloran-debug", "custom.png"));
        game.Click("Back to the game");
        game.UntilPlayable();
    }
}

public sealed class TypedInputTests
{
    [Fact]
    public void SubmittedTextIsConvertedIntoTheMemberAndABadNumberIsLogged()
    {
        using var driver = Driver.Empty();
        Log.AddEngineTarget();
        var input = new TextInput { Label = new Label() };
        var submit = new Button();
        var view = new ViewModelInputSubmit
        {
            Input = input,
            Submit = submit,
            memberBinding = new FieldBinding { targetType = typeof(Target), memberName = nameof(Target.count) },
        };
        Scenes.Add(new SceneObject("Typed").With(input, submit, view));
        var target = new Target { count = 3 };
        view.Init();
        view.SetModel(target);
        int notices = 0;
        view.ModelChanged += () => notices++;

        // The cases run in order on one target. "42" replaces the starting 3 and raises one
        // notice; blanks change nothing and raise none; "lots" is logged as an error and leaves 42
        // in place, yet still raises a second notice.
        foreach (var (typed, count, notified) in new[] { ("42", 42, 1), ("  ", 42, 1), ("lots", 42, 2) })
        {
            if (typed == "lots")
                driver.ExpectError("lots");

            input.SetSilently(typed);
            submit.Click();
            Assert.Equal((count, notified), (target.count, notices));
        }
    }

    sealed class Target : BaseModel
    {
        /// <summary>
        /// The binding reaches this field through its type and name, so it must stay a member that
        /// FieldBinding can find; nameof above follows a rename.
        /// </summary>
        public int count;
    }
}
