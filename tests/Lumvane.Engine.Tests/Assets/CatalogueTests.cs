/*
 * Checks the catalogue over registered templates and scenes: a key is located first, and the
 * location found is then loaded, instantiated or opened as a scene. Failure is reported through
 * the operation that is returned, not thrown at the caller.
 */
using Lumvane.Engine.Assets;

namespace Lumvane.Engine.Tests.Assets;

public sealed class CatalogueTests : IDisposable
{
    private readonly Driver driver = Driver.Empty();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void InstancesGoBackAndScenesComeAndGoByTheirLocations()
    {
        Templates.Register("Crate", () => new SceneObject { new Image() });
        Scenes.Register("Cellar", () => [new SceneObject("Barrel")]);
        // An image is stored inside a template, so the search has to be for the template's type.
        var crate = Assert.Single(Catalogue.Locate("Crate", Catalogue.StoredType(typeof(Image))));
        Assert.Equal(("Crate", typeof(Template)), (crate.PrimaryKey, crate.ResourceType));
        Assert.Empty(Catalogue.Locate("Nothing", typeof(Template)));

        // Loading a component hands out the one on the template's prototype, not an instance.
        Assert.Same(Templates.Get("Crate").Prototype.Get<Image>(), Catalogue.Load<Image>(crate).Result);
        var shelf = Scenes.Add(new SceneObject("Shelf"));
        var instance = Catalogue.Instantiate(crate, new InstantiationParameters(shelf)).Result!;
        Assert.Same(shelf, instance.Parent);
        Assert.True(Catalogue.ReleaseInstance(instance));
        Assert.True(instance.IsDestroyed);
        Assert.False(Catalogue.ReleaseInstance(instance));
        // The shelf was added to the scene directly, so the catalogue has nothing to release.
        Assert.False(Catalogue.ReleaseInstance(shelf));

        var load = Catalogue.LoadScene(Assert.Single(Catalogue.Locate("Cellar", typeof(Scene))), SceneMode.Additive);
        Assert.False(load.IsDone);
        driver.Step();
        Assert.NotNull(Scenes.Find("Barrel"));
        var unload = Catalogue.UnloadScene(load, releaseLoad: true);
        driver.Step();
        // Releasing the load along with the scene makes its handle invalid, while the unload's own
        // handle can still be read.
        Assert.Equal((true, false), (unload.IsDone, load.IsValid));
        Assert.Null(Scenes.Find("Barrel"));
    }

    [Fact]
    public void AMissingLocationFailsItsOperationAndNothingElse()
    {
        driver.ExpectError("no location");

        var operation = Catalogue.Load<Template>(null);

        // The failure is there at once, without a step of the driver.
        Assert.True(operation.IsDone);
        Assert.Null(operation.Result);
        Assert.True(operation.Task.IsFaulted);
    }
}
