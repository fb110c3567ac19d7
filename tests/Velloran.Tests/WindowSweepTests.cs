namespace Lumvane.Velloran.Tests;

public class WindowSweepTests
{
    public static TheoryData<string> ExhibitNames => [.. Exhibit.All.Select(exhibit => exhibit.Name)];

    [Theory]
    [MemberData(nameof(ExhibitNames))]
    public void ItOpensReadsWellAndClosesByPointer(string name)
    {
        var exhibit = Exhibit.All.Single(exhibit => exhibit.Name == name);

        var faults = ExhibitTour.Languages.SelectMany(language => ExhibitTour.Run(exhibit, language, (_, _) => Renderer.Snapshot().Dispose())).ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void EveryRegisteredWindowHasAnExhibit()
    {
        using var game = GameDriver.Start();
        var registered = game.Get<AssetsManager>().GetModuleSettings<UISettings>().windows!.Keys.Select(type => type.EnumValue);

        Assert.Empty(registered.Except(Exhibit.All.Select(exhibit => exhibit.Window)));
    }

    // Their buttons wait on the board from the start; a window built on the first press would spend that frame building.
    [Fact]
    public void TheWindowsOfTheBoardsOwnButtonsAreBuiltBeforeTheirFirstOpening()
    {
        using var game = GameDriver.Start();
        MultiEnum[] windows = [MergeWindowType.MergeInventoryWindow, MergeWindowType.MergeCageWindow, ManaWindowType.ManaWindow, MergeWindowType.NotEnoughManaWindow];

        Assert.Empty(windows.Where(type => game.Windows.GetWindow(type) is null).Select(type => type.EnumValue));
    }

    // A window preloaded late would end its hiding after start-up, and its listeners would take that for a real close.
    [Fact]
    public void ThePreloadedWindowsComeFirst()
    {
        using var game = GameDriver.Start();
        var table = game.Get<AssetsManager>().GetModuleSettings<UISettings>().windows!;

        Assert.Empty(table.SkipWhile(row => row.Value.preload).Where(row => row.Value.preload).Select(row => row.Key.EnumValue));
    }
}
