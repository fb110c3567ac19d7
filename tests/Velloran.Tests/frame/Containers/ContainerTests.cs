/*
 * Covers service registration, injection and lifetime in containers. A service is stored under its
 * type and its shared interfaces, a child container finds in its parent what it lacks itself, and
 * a parent must be initialised before its children and disposed after them.
 */
namespace Lumvane.Velloran.Tests;

public sealed class ContainerTests : IDisposable
{
    private readonly Driver driver = Driver.Empty();

    private interface IBell : ISharedInterface;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void AServiceCanRegisterAgainUnlessItsInterfaceKeyIsTaken()
    {
        var main = GlobalContainer.Main;
        var bell = main.Add<Bell>();
        // Added as SharedObject, a Bell does not claim the IBell key, so this can be repeated with
        // another instance, while a second Add of Bell throws.
        main.Add<SharedObject>(new Bell());
        main.Dispose();
        var second = main.Add<SharedObject>(new Bell());

        Assert.Same(second, main.Get<SharedObject>());
        Assert.Same(bell, main.Get<IBell>());
        Assert.Contains("Interface 'IBell'", Assert.Throws<ContainerTypeException>(main.Add<Bell>).Message);
        Assert.Contains("Type 'Ringer'", Assert.Throws<ContainerTypeException>(main.Get<Ringer>).Message);
    }

    [Fact]
    public void AServiceThatRegistersAgainIsDisposedAfterThoseThatStayed()
    {
        var container = new Container();
        var (stale, staying, fresh) = (new Ringer(), new SharedObject(), new Ringer());
        container.Add(stale);
        container.Add(staying);
        container.Add(fresh);

        // The later Ringer replaces the earlier one but goes to the end of the list, not into the
        // old slot.
        Assert.Equal([staying, fresh], container.SharedObjects);
    }

    [Fact]
    public void AChildIsInjectedFromItsParentAndTickedUntilItIsDisposed()
    {
        var bell = GlobalContainer.Main.Add<Bell>();
        var child = GlobalContainer.CreateFromMain("Child");
        child.Add<Ringer>();
        child.Add<TickableManager>();
        // The parent has not been initialised yet, so the child refuses.
        Assert.Throws<ContainerInitializationException>(() => child.Init());

        GlobalContainer.Main.Init();
        child.Init();
        driver.Step(3);
        // A parent with a live child refuses to be disposed.
        Assert.Throws<ContainerInitializationException>(GlobalContainer.Main.Dispose);
        child.Dispose();
        driver.Step(3);

        // Only the three frames before the child's disposal ring the bell.
        Assert.Equal(3, bell.Rings);
        Assert.Empty(GlobalContainer.Main.Childs);
    }

    private sealed class Bell : SharedObject, IBell
    {
        public int Rings { get; set; }
    }

    private sealed class Ringer : SharedObject, ITickable
    {
        [Inject] private readonly Bell bell = null!;

        public void Tick() => bell.Rings++;
    }
}
