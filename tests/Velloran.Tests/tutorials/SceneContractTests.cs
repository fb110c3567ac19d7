/*
 * Checks names that are looked up as plain strings against the objects the running game puts on
 * screen. The fact walks the game through several screens and calls the local Look after each,
 * which tests what is visible and gathers the names it met in a shared set. The two static helpers
 * serve tests that already hold a running game: one turns a tutorial activity into object names,
 * the other asserts that the current step's names are on screen.
 */
namespace Lumvane.Velloran.Tests;

/// <summary>The object names that tutorials and stores look for, against the interface as the game builds it.</summary>
public class SceneContractTests
{
    /// <summary>Each name the code looks for, and what the object of that name must be.</summary>
    static readonly (string Name, Func<SceneObject, bool> IsMeant)[] Contract =
    [
        ("MainStorageButton", found => found.Get<Button>() is { } button && button == Scenes.FindFirst<InventoryOpenButton>()!.button),
        ("MainStorageTakeRewardBtn", found => found.Get<Button>() is { } button && button == Scenes.FindFirst<MainStorageView>()!.btn),
        ("QuestsButton", found => found.Get<OpenWindowBtn>() is { } opener && opener.windowType.Value == QuestWindowType.QuestsWindow),
        ("Cauldron", found => found.Get<Cauldron>() != null),
        ("CloseButton", found => found.Get<Button>() != null && found.FindAbove<UIWindow>() is QuestsWindow),
        ("CloseButtonOfflineMana", found => found.Get<Button>() != null && found.FindAbove<UIWindow>() is OfflineManaWindow),
        ("MergeCageWindow", found => found.Get<CageWindow>() != null),
    ];

    [Fact]
    public void EveryNameOfTheContractIsTheOneObjectThatItMeans()
    {
        using var game = GameDriver.Start();
        game.ReachLevel(9);
        var seen = new HashSet<string>();
        // A name missing from the present screen is passed over here, so the walk can meet the
        // names in stages. Uniqueness is tested on every look, the meaning only when a name is
        // first seen.
        void Look()
        {
            game.Settle();
            foreach (var (name, isMeant) in Contract)
            {
                // The search yields components, so an object with three of them would turn up
                // three times; Distinct keeps that from counting as a duplicate name.
                var found = Scenes.FindAll<Component>().Select(component => component.Object).Where(o => o.Name == name).Distinct().ToList();
                Assert.True(found.Count <= 1, $"{found.Count} active objects are named {name}");
                if (found.Count == 1 && seen.Add(name))
                    Assert.True(isMeant(found[0]), $"\"{name}\" is {found[0].Path}");
            }
        }

        Look();
        game.Click("QuestsButton");
        Look();
        game.CloseWindow();
        game.Windows.Show(MergeWindowType.MergeCageWindow, game.Get<CageModel>());
        Look();
        game.CloseWindow();
        game.Drain(GameResourceType.ManaBlue);
        game.StepAway(TimeSpan.FromHours(2));
        game.UntilWindow<OfflineManaWindow>();
        Look();
        game.Click(OfflineManaWindow.CloseButtonName);
        // Catches a name that no screen of the walk showed, which Look lets pass.
        Assert.Equal(Contract.Select(entry => entry.Name).ToHashSet(), seen);
    }

    /// <summary>Asserts that the objects that the current step of a lesson names are on screen, and returns the names.</summary>
    public static IEnumerable<string> AssertNamedObjectsAreThere(GameDriver game)
    {
        // First throws unless the current activity opens some step, so call this as a step begins.
        // Being an iterator, the method asserts nothing until its result is enumerated.
        var step = game.Tutorials.CurrentActivity is { } first
            ? TutorialsSettings.Instance.Chains.SelectMany(chain => chain.Steps).First(step => step.Activities[0] == first)
            : null;
        foreach (var activity in step?.Activities ?? [])
        {
            foreach (string name in NamedOnScreen(activity))
            {
                Assert.True(Scenes.Find(name) != null, $"{step!.Name} points at \"{name}\", which is not on screen");
                yield return name;
            }

            // This activity names a window type instead of an object, so it is checked against the
            // configured windows and yields no name.
            if (activity is TargetWindowActivity { targetWindowName: var window })
                Assert.True(game.Get<AssetsManager>().GetModuleSettings<UISettings>().windows!.Keys.Any(type => type.EnumValue == window), $"{step!.Name} awaits no window");
        }
    }

    /// <summary>The names that a step's activity looks for among the active objects as it begins.</summary>
    public static IEnumerable<string> NamedOnScreen(TutorialActivity activity) => activity switch
    {
        TutorialViewActivityTarget { TargetSettings: UIButtonTargetSettings { TargetButtonName: not "fake" and var name } } => [name],
        FuseItemActivity => ["Cauldron"],
        TutorialViewActivity { NeedPosition: true, TargetName: var name } => [name],
        _ => [],
    };
}
