/*
 * Covers how objects come into being and are found again: copies made from a Template, objects
 * prepared inside an inactive pool, and searches across several loaded scenes. The small Counter
 * component serves as the marker in the first and last of these, since it counts its creation
 * callbacks and holds references to other parts of its tree. A Driver started on an empty scene
 * steps the frames and is disposed after each test.
 */
using Lumvane.Engine.Animation;

namespace Lumvane.Engine.Tests;

public sealed class InstanceTests : IDisposable
{
    readonly Driver driver = Driver.Empty();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void EachInstanceIsWiredToItsOwnObjectsAndTheTemplateIsReadWithoutBeingShown()
    {
        // The function builds a complete tree at each call, so the references held by a Counter
        // point into its own copy. The tween is kept and paused so that the test can start it
        // later.
        var template = new Template("Badge", () =>
        {
            var dot = new SceneObject("Dot").Sized(30);
            var bubble = dot.TweenScale(2, 1).Kept();
            bubble.Pause();
            return new SceneObject { new Counter { Dot = dot, Bubble = bubble } }.Sized(120, 80).Holding(dot);
        });

        var (first, second) = (template.Instantiate(), template.Instantiate());
        var counter = first.Require<Counter>();
        Assert.Equal(1, counter.Created);
        Assert.Contains("Badge", first.Name);
        Assert.Same(first.FindChild("Dot"), counter.Dot);
        Assert.NotSame(counter.Dot, second.Require<Counter>().Dot);
        Assert.Equal(2, Scenes.FindAll<Counter>().Count);

        counter.Bubble.Restart();
        // The tween lasts one second, so 1.1 seconds finish it. The second copy stays at scale 1
        // because its tween is a different one.
        driver.Seconds(1.1f);
        Assert.Equal(Vector3.One * 2, counter.Dot.LocalScale);
        Assert.Equal(Vector3.One, second.FindChild("Dot")!.LocalScale);

        Assert.Same(template.Prototype, template.Prototype);
        // The prototype can be measured, yet its creation callback has not run and it belongs to
        // no scene.
        Assert.Equal((new Vector2(120, 80), 0), (template.Prototype.Size, template.Prototype.Require<Counter>().Created));
        Assert.Null(template.Prototype.Scene);
    }

    [Fact]
    public void APoolFillsObjectsThatWereNeverActive()
    {
        var pool = Scenes.Add(new SceneObject("Pool").Inactive());
        var label = new Label { FontSize = 40 };
        var image = new Image();
        var skeleton = new SkeletonView();
        // The pool is inactive, so the item has not been active while its text, sprite and
        // animation are set below.
        var item = pool.Add(new SceneObject("Item").Holding(label, image, skeleton));

        label.Text = "Ready";
        image.Sprite = Sprite.Load("items/cat");
        skeleton.Data = SkeletonData.Load("items/cat");
        skeleton.Initialize();
        skeleton.Play(SkeletonView.MainTrack, SkeletonView.IdleClip, loop: true);
        item.Position = new Vector3(1, 2, 0);
        Assert.True(label.PreferredWidth > 0);

        // Leaving the pool makes the item active. Its position and the clip that was chosen
        // beforehand must survive the move.
        item.SetParent(null, keepWorld: true);
        driver.Step();
        Assert.Equal((new Vector3(1, 2, 0), "idle"), (item.Position, skeleton.Current(SkeletonView.MainTrack)?.Clip));
    }

    [Fact]
    public void SearchesSpanTheLoadedScenesInHierarchyOrder()
    {
        Scenes.Register("Side", () => [new SceneObject("Side") { new Counter().Named("Side counter") }]);
        Scenes.Add(new SceneObject("A") { new SceneObject("Hidden") { new Counter().Named("Deep") }.Inactive(), new Counter().Named("B") });
        Scenes.Keep(new Counter().Named("Kept"));
        Scenes.LoadNow("Side", SceneMode.Additive);

        // Kept objects come last although this one was added before the side scene was loaded.
        // Deep is left out because its parent is inactive.
        Assert.Equal(["B", "Side counter", "Kept"], Scenes.FindAll<Counter>().Select(counter => counter.Name));
        Assert.Equal(["Deep", "B", "Side counter", "Kept"], Scenes.FindAll<Counter>(includeInactive: true).Select(counter => counter.Name));
        // The search yields objects as well as components, hence the filter by type.
        Assert.Equal(["Deep", "B"], Scenes.Find("A")!.FindAllBelow<ISceneNode>(includeInactive: true).OfType<Counter>().Select(c => c.Name));
        Assert.NotNull(Scenes.Find("Side counter"));
        Assert.NotNull(Scenes.Find("Kept"));
        Assert.Null(Scenes.Find("Deep"));
    }

    sealed class Counter : Component
    {
        public SceneObject Dot { get; init; } = null!;

        public Tween Bubble { get; init; } = null!;

        public int Created { get; private set; }

        /// <summary>
        /// Goes up once the object becomes active in a scene, so zero shows that a tree was merely
        /// built.
        /// </summary>
        protected override void WhenCreated() => Created++;
    }
}
