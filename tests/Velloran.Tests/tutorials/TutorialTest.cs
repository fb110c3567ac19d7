/*
 * Starts the game on fixture content and gives derived tests shorthand for building chains,
 * setting them off and checking the arrow. Step and Chain return JSON text, which Launch places in
 * a fixture before it starts the game. Prepare launches with tutorials disallowed and clears the
 * board, so that a test can subscribe or arrange things before Begin starts the chain. Game is
 * null until one of the two has run.
 */
namespace Lumvane.Velloran.Tests;

/// <summary>The whole game with a test's own chains in place of the shipped ones.</summary>
public abstract class TutorialTest : IDisposable
{
    /// <summary>An activity that locks the buttons until a click anywhere.</summary>
    protected const string Talk = """{ "TutorialView": { "ContinueByAnyClick": true, "lockBtns": true } }""";

    IDisposable? _content;

    protected GameDriver Game { get; private set; } = null!;

    protected TutorialsManager Tutorials => Game.Tutorials;

    protected MergeDragController Dragging => Game.Get<MergeDragController>();

    /// <summary>The chain "Test" has run to its end.</summary>
    protected bool IsOver => Tutorials.IsChainFullyCompleted("Test");

    protected static Button StoreButton => Scenes.Find("MainStorageButton")!.Require<Button>();

    /// <summary>
    /// The game is disposed before the content it runs on, and the using releases the content even
    /// if that throws. Both are still null when a test fails before launching.
    /// </summary>
    public void Dispose()
    {
        GC.SuppressFinalize(this);
        using (_content)
            Game?.Dispose();
    }

    /// <summary>
    /// The condition is inserted as raw JSON, so a condition given by name must bring its own
    /// quotes.
    /// </summary>
    protected static string Step(string activities, string condition = "null") =>
        $$"""{ "Activities": [{{activities}}], "StartCondition": {{condition}} }""";

    /// <summary>
    /// The extra fields are a raw fragment too. Left empty, they leave a trailing comma, which the
    /// content parser accepts.
    /// </summary>
    protected static string Chain(string id, string steps, string fields = "") =>
        $$"""{ "ID": "{{id}}", "Steps": [{{steps}}], {{fields}} }""";

    protected void Launch(string chains, bool allowed = true)
    {
        _content = ContentLoader.AddFixture($$"""
            {
              "TutorialsSettings": { "isAllowTutor": {{(allowed ? "true" : "false")}}, "Chains": [{{chains}}] },
              "HintSettings": { "startCondition": "Test", "endCondition": { "ChapterUnlocked": "chapter-01" } },
              "MergeChainModel TestChests": { "items": ["TestChest"] },
              "EntityModel TestChest": { "$base": "Skeleton_01" },
              "EntityModel TestFoe": { "$base": "Cover_Web", "settings": { "MergeCoverBase": { "destroyType": "ByDealingDamage" } } },
            }
            """);
        Game = GameDriver.Start(new GameOptions { Tutorials = true });
    }

    /// <summary>Launches with an empty board and the chain "Test", one step for each entry, which waits for <see cref="Begin"/>.</summary>
    protected void Prepare(params string[] steps)
    {
        Launch(Chain("Test", string.Join(",", steps.Select(activities => Step(activities)))), allowed: false);
        Game.ClearBoard();
    }

    protected void Begin()
    {
        Game.Settle();
        Tutorials.TryStartTutorial();
    }

    protected void OpenAndCloseAWindow()
    {
        Game.PressKey(Key.Escape);
        Game.UntilWindow<ExitGameWindow>();
        Game.CloseWindow();
    }

    /// <summary>
    /// Takes the signed difference to the target: with 50 in the wallet and a target of 10, the
    /// element carries -40.
    /// </summary>
    protected void SetMana(int amount) => Game.Wallet.TakeResource(
        new ResourceQuestElement(GameResourceType.ManaBlue, Game.Wallet.GetAmount(GameResourceType.ManaBlue) - amount), "Test");

    /// <summary>
    /// Both ends may be off by up to 2 units. An absent target counts as the zero vector on either
    /// side of the comparison.
    /// </summary>
    protected void AssertArrowIsOn(Vector2 from, Vector2? to = null)
    {
        Game.Settle();
        var arrow = Game.Overlay.ArrowView;
        Assert.True(arrow.IsActive);
        Assert.InRange(Vector2.Distance(from, arrow.From), 0, 2);
        Assert.InRange(Vector2.Distance(to ?? default, arrow.To ?? default), 0, 2);
    }
}
