namespace Lumvane.Engine.Tests.Platform;

public class FramePaceTests
{
    const float Display = 60;
    const double Work = 0.001, Showing = 0.002;

    /// <summary>
    /// Fifty frames as a host runs them, each with a millisecond of work and two more to show it: the seconds they take, and the
    /// gaps between the frames that were shown.
    /// </summary>
    static (double Seconds, List<double> Gaps) Run(bool covered, bool showingWaits = false)
    {
        double time = 0, shownAt = double.NegativeInfinity;
        List<double> gaps = [];
        for (int frame = 0; frame < 50; frame++)
        {
            double start = time;
            time += Work;
            var pace = FramePace.After(Display, showingWaits, start - shownAt, covered);
            if (pace.Shows)
            {
                if (!double.IsInfinity(shownAt))
                    gaps.Add(start - shownAt);

                shownAt = start;
                time += Showing;
            }

            time = Math.Max(time, start + pace.Length);
        }

        return (time, gaps);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void FramesBehindACoverCostTheirWorkAndTheCoverIsStillShownEveryRefreshOrTwo(bool showingWaits, int refreshes)
    {
        var (seconds, gaps) = Run(covered: true, showingWaits);

        Assert.InRange(seconds, 50 * Work, 0.2);
        Assert.NotEmpty(gaps);
        Assert.All(gaps, gap => Assert.InRange(gap, refreshes / Display, refreshes / Display + Work + Showing));
    }

    [Theory]
    [InlineData(false, 50 / Display)]
    [InlineData(true, 25 / Display)]
    public void SeenFramesKeepTheRateAndEveryOneIsShown(bool showingWaits, double seconds)
    {
        var (taken, gaps) = Run(covered: false, showingWaits);

        Assert.Equal(seconds, taken, 3);
        Assert.Equal(49, gaps.Count);
    }
}
