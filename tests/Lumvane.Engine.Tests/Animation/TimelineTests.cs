/*
 * Checks which callbacks a timeline player gives its clips, in what order, and when it reports its
 * stop. Player builds a timeline of one track whose clips write to the shared list under their
 * index, and the tests add the stop to the same list, so one sequence shows it all. The number of
 * plain frame entries depends on the steps taken, so they are filtered out before comparing.
 */
namespace Lumvane.Engine.Tests.Animation;

public sealed class TimelineTests : IDisposable
{
    readonly Driver driver = Driver.Empty();
    readonly List<string> heard = [];

    public void Dispose() => driver.Dispose();

    [Fact]
    public void ClipsHearTheirFramesAndPausesAndAnUnloopedTimelineStopsOnce()
    {
        var player = Player(loop: false, (0, 0.1f), (0.05f, 0.2f));
        player.Stopped += () => heard.Add("stopped");
        player.Play();
        driver.Seconds(0.5f);

        // Clip 1 runs from 0.05 to 0.25 and so starts before clip 0 pauses at 0.1.
        Assert.Equal(["0 first", "1 first", "0 paused", "1 paused", "stopped"], heard.Where(word => !word.EndsWith("frame")));
        Assert.Contains("1 frame", heard);
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void ALoopedTimelineStartsItsClipsAgainUntilStopped()
    {
        var player = Player(loop: true, (0, 0.1f));
        player.Stopped += () => heard.Add("stopped");
        player.Play();
        driver.Seconds(0.35f);
        player.Stop();
        driver.Seconds(0.2f);

        // A pass lasts 0.1 seconds, so 0.35 seconds end within the fourth. Stopping pauses its
        // clip before the stop is reported.
        Assert.Equal(["0 first", "0 paused", "0 first", "0 paused", "0 first", "0 paused", "0 first", "0 paused", "stopped"],
            heard.Where(word => !word.EndsWith("frame")));
    }

    TimelinePlayer Player(bool loop, params (float Start, float Duration)[] clips)
    {
        var track = new Track { name = "box", clips = [.. clips.Select((clip, i) => new Clip(i, heard) { start = clip.Start, duration = clip.Duration })] };
        var player = new TimelinePlayer { Timeline = new Timeline { tracks = [track] }, Loop = loop };
        player.Bind("box", player.Object);
        Scenes.Add(player);
        return player;
    }

    sealed class Track : TimelineTrack<Clip>;

    sealed class Clip(int index, List<string> heard) : TimelineClip
    {
        public override ClipBehaviour CreateBehaviour() => new Behaviour(index, heard);
    }

    sealed class Behaviour(int index, List<string> heard) : ClipBehaviour
    {
        /// <summary>
        /// A clip that was not handed the bound object never writes "first", which fails the
        /// comparison.
        /// </summary>
        public override void OnFrame(ClipTime playable, FrameInfo info, object? playerData) =>
            heard.Add(playable.Previous == 0 && playerData is SceneObject ? $"{index} first" : $"{index} frame");

        public override void OnPause(ClipTime playable, FrameInfo info) => heard.Add($"{index} paused");
    }
}
