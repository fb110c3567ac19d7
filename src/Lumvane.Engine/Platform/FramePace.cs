namespace Lumvane.Engine;

/// <summary>What a host does once a frame has run: whether it shows the frame, and how long after its start the next one begins.</summary>
public readonly record struct FramePace(bool Shows, double Length)
{
    /// <summary>The shortest frame behind a cover, so that frames with nothing to do keep neither a processor nor the window system busy.</summary>
    public const double ShortestCovered = 0.00025;

    /// <param name="rate">Frames a second that the host keeps to: the display's, or the player's cap.</param>
    /// <param name="showingWaits">Whether showing a frame waits for the display by itself.</param>
    /// <param name="sinceShown">Seconds from the start of the last frame that was shown to the start of this one.</param>
    /// <param name="covered">Whether the game lies behind a cover (<see cref="App.IsCovered"/>).</param>
    public static FramePace After(float rate, bool showingWaits, double sinceShown, bool covered)
    {
        double interval = 1 / rate;

        // Behind a cover a frame costs its work alone, so that waits counted in frames pass as fast as the work allows. The cover is
        // still shown as often as the display refreshes, so that its bar keeps moving; where showing waits for the display, every
        // other refresh, so that those waits take no more than a third of the time.
        if (covered)
            return new FramePace(sinceShown >= (showingWaits ? 2 * interval : interval), ShortestCovered);

        // When the display sets the pace, the sleep only guards against a driver that does not wait, as for a hidden window.
        return new FramePace(true, showingWaits ? interval / 2 : interval);
    }
}
