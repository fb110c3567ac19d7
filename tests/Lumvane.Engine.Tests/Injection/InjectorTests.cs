/*
 * Exercises the injector in three settings: building services that refer to each other, refusing
 * bad wiring, and serving loaded scenes. Board and Wallet need each other, so one of the two
 * references has to be filled in after construction. The services and the view write to one shared
 * Journal, whose lines are compared with an expected list, so the order of events is tested along
 * with the events. In the scene test MainInstaller binds the services, while the journal comes in
 * through the extra bindings of the load.
 */
using Lumvane.Velloran.Tools;

namespace Lumvane.Engine.Tests.Injection;

public class InjectorTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no lines carry over between tests.
    /// </summary>
    private readonly Journal journal = [];

    private interface IOwner;

    [Fact]
    public void ServicesInACircleAreBuiltInOrderAndFilledAfterwards()
    {
        using var injector = new Injector(bindings => Bind(bindings.BindInstance(journal)));

        var store = injector.Resolve<Store>();
        var wallet = injector.Resolve<Wallet>();
        // Store is built first although it asks for the owners, because its list is filled later.
        // Board takes Wallet in its constructor, so Wallet has to exist before it.
        Assert.Equal(["Store built", "Wallet built", "Board built"], journal);
        // Owners come in the order of binding, Board then Wallet, which differs from the order of
        // building.
        Assert.Equal([injector.Resolve<Board>(), wallet], store.Owners);
        Assert.Same(injector.Resolve<Board>(), wallet.Board);
        Assert.Empty(injector.Resolve<IReadOnlyList<IComparable>>());
        Assert.Same(injector, injector.Resolve<Injector>());

        var plain = new Wallet(journal);
        injector.Inject(plain);
        injector.Inject(plain);
        Assert.Same(injector.Resolve<Board>(), plain.Board);
    }

    [Fact]
    public void WiringErrorsNameTheCulprit()
    {
        // The errors come out of the injector's constructor, before anything is resolved.
        Assert.Contains("Store needs Journal", Error(bindings => bindings.Bind<Store>()));
        Assert.Contains("Store is bound twice", Error(bindings => bindings.Bind<Store>().BindInterfacesAndSelfTo<Store>()));
        Assert.Contains("Hen > Egg > Hen", Error(bindings => bindings.Bind<Hen>().Bind<Egg>()));

        static string Error(Action<Bindings> install) => Assert.Throws<InjectionException>(() => new Injector(install)).Message;
    }

    [Fact]
    public void ASceneLivesInTheOrderThatServicesRelyOn()
    {
        using var driver = Driver.Empty();
        // The view stands ahead of the installer, yet it must have its journal before WhenCreated
        // runs, or that callback would fail on null.
        Scenes.Register("Main", () => [new View(), new MainInstaller()]);
        Scenes.Register("Added", () => [new View()]);

        driver.Await(new SceneLoader().Load("Main", extraBindings: bindings => bindings.BindInstance(journal)));
        Assert.Equal(
            ["Store built", "Wallet built", "Board built", "view created", "Store initialised", "view started", "Store ticked"],
            journal);

        journal.Clear();
        Scenes.LoadNow("Added", SceneMode.Additive);
        // The view sits one object below the root of the copy, so injection has to reach down the
        // new tree.
        SceneInjectors.Main!.Instantiate(new Template("View", () => new SceneObject { new SceneObject { new View() } }));
        Assert.Equal(["view created", "view created"], journal);

        journal.Clear();
        Scenes.LoadNow("Empty");
        driver.Step();
        // Disposal follows the order of binding with the journal last, and comes before the three
        // views go: one from Main, one from Added and one from the template.
        Assert.Equal(
            ["Store disposed", "Board disposed", "Wallet disposed", "handed-over disposed", .. Enumerable.Repeat("view destroyed", 3)],
            journal);
    }

    private static void Bind(Bindings bindings) =>
        bindings.BindInterfacesAndSelfTo<Store>().BindInterfacesAndSelfTo<Board>().BindInterfacesAndSelfTo<Wallet>();

    private sealed class Journal : List<string>, IDisposable
    {
        public void Dispose() => Add("handed-over disposed");
    }

    private abstract class Service : IDisposable
    {
        protected Service(Journal journal) => (Journal = journal).Add($"{GetType().Name} built");

        protected Journal Journal { get; }

        public void Dispose() => Journal.Add($"{GetType().Name} disposed");
    }

    private sealed class Store(Journal journal, List<IOwner> owners) : Service(journal), IInitialized, ITicked
    {
        /// <summary>
        /// Hands out the very list the constructor received, so owners added after construction
        /// show up here.
        /// </summary>
        public List<IOwner> Owners => owners;

        public void Initialize() => Journal.Add("Store initialised");

        public void Tick() => Journal.Add("Store ticked");
    }

    private sealed class Board(Journal journal, Wallet wallet) : Service(journal), IOwner
    {
        public Wallet Wallet => wallet;
    }

    private sealed class Wallet(Journal journal) : Service(journal), IOwner
    {
        /// <summary>
        /// A property and not a constructor parameter, since Board already takes a Wallet in its
        /// constructor; with both there, the pair would be a circle like Hen and Egg.
        /// </summary>
        [Inject]
        public Board Board { get; private set; } = null!;
    }

    private sealed record Hen(Egg Egg);

    private sealed record Egg(Hen Hen);

    private sealed class MainInstaller : Installer
    {
        public override void InstallBindings() => InjectorTests.Bind(Bindings);
    }

    private sealed class View : Component
    {
        private Journal journal = null!;

        [Inject]
        public void Construct(Journal given) => journal = given;

        protected override void WhenCreated() => journal.Add("view created");

        protected override void WhenStarted() => journal.Add("view started");

        protected override void WhenDestroyed() => journal.Add("view destroyed");
    }
}
