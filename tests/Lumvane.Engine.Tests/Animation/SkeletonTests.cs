/*
 * Checks how rigs are put together from drawings and clips, and how a view combines its tracks
 * into a pose. Rigged pairs the cat's drawing with clips written in the test, so the expected
 * angles can be read off the clip text. Show puts a view into the scene, and PoseOf asks it for
 * the pose of one group. The last test samples screen colours instead, to see the pose arrive in
 * the picture.
 */
namespace Lumvane.Engine.Tests.Animation;

public sealed class SkeletonTests : IDisposable
{
    readonly Driver driver = Driver.Empty();

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData("items/cat", "eyes", "head")]
    [InlineData("items/cat", "collar", "body")]
    [InlineData("items/cat", "leg-left", "root")]
    [InlineData("items/cat", "shadow", null)]
    [InlineData("items/mandrake-01", "eyes", "body")]
    [InlineData("items/imp-01", "arm-left", "body")]
    public void AGroupFollowsWhatCarriesIt(string drawing, string group, string? carrier)
    {
        var rig = SkeletonData.Load(drawing).Rig;
        // A null carrier in the data stands for the ground, the parent of a group that follows no
        // other.
        Assert.Equal(carrier == null ? Rig.Ground : rig.IndexOf(carrier), rig.Parents[rig.IndexOf(group)]);
    }

    [Fact]
    public void EveryItemHasTheSharedClipsAndItsOneShotsEndAtRest()
    {
        foreach (string name in Sprite.Names.Where(name => name.StartsWith("items/")))
        {
            var data = SkeletonData.Load(name);
            Assert.All(["idle", "panic", "animation"], clip => Assert.True(data.HasClip(clip), $"{name} lacks {clip}"));
            foreach (var clip in new[] { data.Rig.FindClip("touch")!, data.Rig.FindClip("spawn")! })
            {
                var poses = RestOf(data.Rig);
                // Taken at its full length without looping, the clip gives its last moment. The
                // poses start at rest, so whatever the clip has not undone by then shows up as a
                // difference.
                clip.AddTo(poses, clip.Seconds, loop: false);
                Assert.Equal(RestOf(data.Rig), poses);
            }
        }
    }

    [Fact]
    public void NeighboursThatAClipKeepsTogetherAreDrawnAsOne()
    {
        var rig = Rigged("""{ "nod": { "motions": [{ "groups": "head", "turn": [5] }] } }""").Rig;
        // The clip moves the head alone, and Rigged makes the eyes follow the head. Two layers are
        // enough: one on the ground for all that stays still, one on the head.
        Assert.Equal([Rig.Ground, rig.IndexOf("head")], rig.LayersFor(rig.FindClip("nod")!.Moved).Select(layer => layer.Bone));
    }

    [Fact]
    public void AHigherTrackTakesOverItsGroupsAndRightLimbsMirror()
    {
        var view = Show(Rigged("""
            {
              "low": { "motions": [{ "groups": "leg-* head", "turn": [10] }] },
              "high": { "motions": [{ "groups": "head", "turn": [3] }] }
            }
            """));
        view.Play(2, "high", loop: true);
        view.Play(0, "low", loop: true);

        // The low track turns the left leg by 10 and the right one by -10. Both clips name the
        // head, where track 2 replaces the 10 with its 3 instead of adding up to 13, although it
        // was played first.
        Assert.Equal([10, -10, 3], new[] { "leg-left", "leg-right", "head" }.Select(group => PoseOf(view, group).Degrees));
    }

    [Fact]
    public void AClipSetBeforeItsDataPlaysAtTheViewsSpeedAndCompletesOnce()
    {
        var view = Show(null);
        int completions = 0;
        view.Completed += _ => completions++;
        view.Play(1, "nod", loop: false);
        view.Data = Rigged("""{ "nod": { "seconds": 2, "motions": [{ "groups": "head", "turn": [0, 10] }] } }""");
        view.Initialize();
        view.Speed = 2;

        driver.Seconds(0.5f);
        // Half a second at speed 2 is one second of a two-second clip, so the head is half way
        // from 0 to 10.
        Assert.Equal(5, PoseOf(view, "head").Degrees, 0.3f);
        Assert.Equal(0, completions);

        driver.Seconds(3);
        // By now 7 seconds of clip time have passed. The clip has completed once, yet stays on its
        // track and holds its last angle.
        Assert.Equal((10, 1, "nod"), (PoseOf(view, "head").Degrees, completions, view.Current(1)?.Clip));
    }

    [Fact]
    public void CreaturesIdleOutOfStepAndIdlingAgainCausesNoJump()
    {
        var cat = SkeletonData.Load("items/cat");
        var (first, second) = (Show(cat).ShowIdle(cat), Show(cat).ShowIdle(cat));
        driver.Seconds(0.4f);
        var before = PoseOf(first, "body");

        // No time passes between the two readings, so a restarted idle would show as a changed
        // pose.
        first.ShowIdle(cat);

        Assert.Equal(before, PoseOf(first, "body"));
        Assert.NotEqual(before, PoseOf(second, "body"));
    }

    [Fact]
    public void APoseMovesThePictureWithinItsFittedRectangle()
    {
        var view = Show(Rigged("""{ "aside": { "motions": [{ "groups": "root", "x": [250] }] } }""")).Sized(4, 2);
        var (middle, beside) = (Camera.Main!.WorldToScreen(Vector2.Zero), Camera.Main.WorldToScreen(new Vector2(2, 0)));
        var empty = driver.ColorAt(beside);
        Assert.NotEqual(empty, driver.ColorAt(middle));

        view.Play(1, "aside", loop: true);

        Assert.Equal(empty, driver.ColorAt(middle));
        Assert.NotEqual(empty, driver.ColorAt(beside));
    }

    /// <summary>
    /// A new GroupPose counts as rest, and there is one for each entry of the rig's order.
    /// </summary>
    static GroupPose[] RestOf(Rig rig) => [.. rig.Order.Select(_ => new GroupPose())];

    static GroupPose PoseOf(SkeletonView view, string group)
    {
        var rig = view.Data!.Rig;
        var poses = RestOf(rig);
        view.Pose(rig, poses);
        return poses[rig.IndexOf(group)];
    }

    /// <summary>
    /// The clips go into the text as they are, so they must form a whole JSON object.
    /// </summary>
    static SkeletonData Rigged(string clips) =>
        new(Sprite.Load("items/cat"), ClipSet.Parse($$"""{ "follows": { "eyes": "head" }, "clips": {{clips}} }""", "test"));

    static SkeletonView Show(SkeletonData? data)
    {
        var view = new SkeletonView { Data = data };
        Scenes.Add(view);
        return view;
    }
}
