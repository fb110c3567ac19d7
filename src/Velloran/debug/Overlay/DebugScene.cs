/*
 * Composes the debug canvas in code. Build creates the DebugWindow, fills the fields that it
 * starts with as null, lays out the bar, the resizable body and the two panels, and returns them
 * under one root canvas. The layout methods below it are handed over as templates: DebugWindow
 * instantiates a tab's template when that tab is chosen, and ConsoleTab does the same with
 * EntryLayout for its log entries. Each tab layout must assign the controls that its tab uses.
 */
namespace Lumvane.Velloran.DebugTools;

/// <summary>
/// The scene that debug builds add over the game: the overlay, the cheat panel and the feature panels. The overlay's bar stays in
/// sight; its buttons open the rest.
/// </summary>
static class DebugScene
{
    /// <summary>
    /// DebugWindow finds the scene by this name when it unloads it.
    /// </summary>
    public const string Name = "Debug";
    const float Width = 1040;

    // Below the counters and their timers, over the rim of the cauldron and between the widgets beside it, so that it hides
    // no number and no button.
    const float BarTop = 236;

    /// <summary>Where the console and the panels begin, under the bar, which stays in reach while they are open.</summary>
    public const float PanelTop = BarTop + DebugKit.Height + 16;

    /// <summary>
    /// DebugWindow parses these with the invariant culture and compares them as text with the
    /// stored opacity, so each must be spelled as a float prints: "0.5", not "0.50".
    /// </summary>
    static readonly string[] Opacities = ["0.25", "0.5", "0.75", "0.9", "1"];

    [Scene(Name)]
    static IEnumerable<ISceneNode> Build()
    {
        // Made first, because the buttons below bind to its methods.
        var window = new DebugWindow();
        var cheats = CheatLayouts.Panel();
        var panels = PanelLayouts.Panel(out var quests);
        var content = Kit.Column(6).Aligned(Anchor.TopLeft).AlongTop(0).Pivoted(Anchor.Top).With(new ContentFitter());
        content.Require<LayoutGroup>().Padding = 16;
        var scroll = new ScrollView { Content = content };
        var fpsLabel = Kit.Outlined(null, Theme.LabelSize).Saying("0").Stretched();
        var fps = new Image { Color = Theme.Ink.WithAlpha(0.8f) }.Named("FPS").Holding(fpsLabel).Fixed(80, DebugKit.Height)
            .With(new FPSCounter { FpsCounter = fpsLabel });
        // DebugWindow recolours this image when an error is logged.
        window.FPSBackground = fps;
        // Left empty here; DebugWindow fills it from Tabs when it starts.
        window.TabsDropDown = DebugKit.Choice("Tabs", 240, []);
        window.AlphaDropDown = DebugKit.Choice("Opacity", 130, Opacities);
        window.TextTemplate = Template.Of(TextLine);
        window.ButtonTemplate = Template.Of(ButtonLine);
        window.DropDownTemplate = Template.Of(DropDownLine);
        // The order counts: a tab's index here is its value in the dropdown, and the dropdown's
        // entries are named in this order.
        window.Tabs = [new Template("Console", ConsoleLayout), new Template("ScenesHierarchy", HierarchyLayout), new Template("SysInfo", SystemLayout)];

        var canvas = Kit.Picture().Named("DebugArea");
        var knob = new ResizeKnob { CanvasRectTransform = canvas };
        // The opacity group sits on the body alone, so the opacity choice leaves the bar as it is.
        var body = Kit.Surface(Surfaces.Card(Theme.Card)).Named("View").Stretched(20, PanelTop, 20, 500).With(window.CanvasGroup = new OpacityGroup());
        // The knob lies inside the body that it resizes, so it can be given the body only once
        // that exists.
        knob.ResizeRectTransform = body;
        window.ViewGO = body.Object;
        // The button row ends at 16 + 72 = 88, and the scroll area starts at 104, which leaves a
        // gap of 16.
        body.Object.Holding(
            Kit.Row(Theme.SmallGap,
                    DebugKit.Action("Clear", window.ClearLogs, 150, Theme.Wood),
                    DebugKit.Action("Close", window.CloseAll, 150, Theme.Alert))
                .Aligned(Anchor.Left).AlongTop(DebugKit.Height, 16, 16),
            new SceneObject("Scroll") { new Image { Color = Color.Clear }, new Mask(), scroll }.Holding(content).Stretched(16, 104, 16, 16),
            Kit.Icon(Glyphs.Down, 56).Named("ResizeKnob").Docked(Anchor.BottomRight, -6, 6).With(knob));
        window.ScrollRect = scroll;
        // The body and both panels start inactive, so at first only the bar shows.
        canvas.Holding(
            body.Inactive(),
            Kit.Row(Theme.SmallGap, fps, DebugKit.Action("Debug", window.ToggleShowHide, 112, Theme.Frame), window.TabsDropDown,
                    window.AlphaDropDown, DebugKit.Action("Cheats", () => Open(cheats, panels), 112, Theme.Gold),
                    DebugKit.Action("Panels", () => Open(panels, cheats), 112, Theme.Gold))
                .Named("Bar").Aligned(Anchor.Center).AlongTop(DebugKit.Height, BarTop, 20),
            cheats.Object.Inactive(),
            panels.Inactive());
        // Hidden to match the inactive body; ToggleShowHide later switches these two together with
        // it.
        window.TabsDropDown.Object.Active = window.AlphaDropDown.Object.Active = false;
        // The window component goes on the root and not on the body, which is inactive at first
        // and whenever the overlay is folded away.
        return [Kit.RootCanvas("DebugOverlay", SortingLayers.Overlay, order: 900).Holding(canvas).With(window, quests)];
    }

    // One of the two panels at a time; a second press closes it.
    static void Open(SceneObject panel, SceneObject other)
    {
        other.Active = false;
        panel.Active = !panel.Active;
    }

    static ISceneNode TextLine() => Kit.Text(null, DebugKit.TextSize).Colored(Color.Black).Wide();

    /// <summary>
    /// The TextButton gives whoever creates the button from this template a handle on both the
    /// button and its caption.
    /// </summary>
    static ISceneNode ButtonLine()
    {
        var button = Kit.Button(null, Theme.Secondary, 300, DebugKit.Height);
        return button.With(new TextButton { Button = button, Text = button.Caption });
    }

    static ISceneNode DropDownLine() => DebugKit.Choice("Dropdown", 300, []);

    static ISceneNode ConsoleLayout()
    {
        // Made before its controls, since Run and Clear bind to its methods.
        var tab = new ConsoleTab();
        var entries = Kit.Column(2).Aligned(Anchor.TopLeft).Named("Log").Wide();
        var input = DebugKit.Field("Command", 620, "");
        tab.ErrorCount = DebugKit.Line("0").Colored(Theme.BadText);
        tab.Command = input;
        tab.LogContent = entries;
        // ConsoleTab makes one of these for each entry that it shows.
        tab.DebugLogEntryViewTemplate = Template.Of(EntryLayout);
        return Kit.Column(6,
                DebugKit.Row(DebugKit.Line("Errors:"), tab.ErrorCount, input, DebugKit.Action("Run", tab.HandleEnterCommand, 110, Theme.Confirm),
                    DebugKit.Action("Clear", tab.HandleClearLogs, 110, Theme.Wood)),
                entries)
            .Named("Console").Aligned(Anchor.TopLeft).Wide().With(tab);
    }

    static ISceneNode EntryLayout()
    {
        var view = new DebugLogEntryView { Error = Kit.Text(null, 24).Aligned(TextAlignment.Left).Colored(Color.Black) };
        // The whole box is the click target, and a click goes to the view's HandleClick, which
        // copies the entry.
        var button = Kit.Pressable(Kit.Box(view.Error.Stretched()).Named("Entry"));
        button.OnClick += view.HandleClick;
        // 36 is the height that SetLogEntry gives a message of one line, 6 + 30 * 1; it sets the
        // height anew for longer ones.
        return button.Object.Fixed(-1, 36).Wide().With(view);
    }

    /// <summary>
    /// The same TextButton is a component of the button and the tab's reference to it.
    /// </summary>
    static ISceneNode HierarchyLayout()
    {
        var tab = new ScenesHierarchyTab();
        var button = Kit.Button(null, Theme.Secondary, 300, DebugKit.Height).Named("Dump");
        button.Caption.Text = "Dump hierarchy";
        tab._button = new TextButton { Button = button, Text = button.Caption };
        return Kit.Column(0, button.With(tab._button)).Named("ScenesHierarchy").Aligned(Anchor.TopLeft).Wide().With(tab);
    }

    /// <summary>
    /// Names and values are separate columns side by side, so a name and its value meet only if
    /// both columns are filled in the same order.
    /// </summary>
    static ISceneNode SystemLayout()
    {
        var tab = new SystemInfoTab
        {
            GroupForNames = Kit.Column(4).Aligned(Anchor.TopLeft).Named("Names").Fixed(260, -1),
            GroupForValues = Kit.Column(4).Aligned(Anchor.TopLeft).Named("Values").Wide(),
        };
        return Kit.Row(Theme.Gap, tab.GroupForNames, tab.GroupForValues).Named("SysInfo").Aligned(Anchor.TopLeft).Wide().With(tab);
    }
}
