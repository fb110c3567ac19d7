/*
 * Feeds raw pointer and touch events into InputQueue and checks what comes out as pointer state,
 * action callbacks and button clicks. The constructor hooks the three phases of the click action
 * to the Heard log, but each test enables the action itself. Events wait in the queue until a
 * frame is stepped. AssertHeard compares the log and empties it, so each call covers what happened
 * since the one before.
 */
namespace Lumvane.Engine.Tests;

public sealed class RawInputTests : ToolkitTest
{
    readonly PointerAction position;
    readonly PointerAction click;

    public RawInputTests()
    {
        var actions = new PointerActions { HoldTime = 0.5f };
        (position, click) = (actions.Find("Position")!, actions.Find("Click")!);
        click.OnStarted += () => Heard.Add("started");
        click.OnPerformed += () => Heard.Add("performed");
        click.OnCanceled += () => Heard.Add("canceled");
    }

    [Fact]
    public void ATapWithinOneFrameIsSeenByEveryoneThoughAButtonLiesUnderIt()
    {
        position.OnPerformed += () => Heard.Add($"at {position.Position.X}");
        position.Enable();
        click.Enable();
        Root.Add(NoisyButton("Buy"));

        InputQueue.MovePointer(Display.Size / 2);
        InputQueue.PressPointer();
        InputQueue.ReleasePointer();
        Driver.Step();
        // Press and release fell into one frame, so both edges are reported while the pointer
        // already counts as up.
        Assert.Equal((true, true, false), (Pointer.WentDown, Pointer.WentUp, Pointer.IsDown));
        Driver.Seconds(1);
        Assert.False(Pointer.WentDown);
        AssertHeard("at 270", "started", "canceled", "Buy");
    }

    [Fact]
    public void ClickIsPerformedOnceAfterTheHoldTime()
    {
        click.Enable();
        Driver.Press(Vector2.One);
        // 0.4 seconds is short of the hold time of 0.5, so the press has started but is not yet
        // performed.
        Driver.Seconds(0.4f);
        AssertHeard("started");
        Driver.Seconds(1);
        Driver.Release();
        AssertHeard("performed", "canceled");
    }

    [Fact]
    public void DisablingCancelsThePressAndEnablingDoesNotPickItUp()
    {
        // Disables the action from within its own event: the listener added next still hears the
        // start, and the cancellation follows after it.
        click.OnStarted += click.Disable;
        click.OnStarted += () => Heard.Add("also started");
        click.Enable();
        Driver.Press(Vector2.One);
        AssertHeard("started", "also started", "canceled");

        click.Enable();
        Driver.Seconds(1);
        Driver.Release();
        AssertHeard();
    }

    [Fact]
    public void EveryPhaseOfAQuickFingerGetsAFrameAndTheFirstFingerWorksThePointer()
    {
        Root.Add(NoisyButton("Buy"));
        InputQueue.Touch(7, TouchPhase.Began, Display.Size / 2);
        InputQueue.Touch(8, TouchPhase.Began, Vector2.Zero);
        InputQueue.Touch(8, TouchPhase.Moved, new Vector2(3, 0));
        InputQueue.Touch(7, TouchPhase.Ended, Display.Size / 2);
        for (int frame = 0; frame < 3; frame++)
        {
            Driver.Step();
            Heard.Add(string.Join(", ", Touches.Current.Select(touch => $"{touch.Phase} {touch.Delta.X}")));
        }

        // Finger 7 ends only in the second frame, though its events were queued together, and that
        // release clicks the button. In the third frame it is gone and finger 8 rests.
        AssertHeard("Began 0, Began 0", "Buy", "Ended 0, Moved 3", "Stationary 0");
    }

    [Fact]
    public void APressDoesNotOutliveItsGame()
    {
        click.Enable();
        Driver.Press(Root.Add(Field()));
        // Queued but not stepped, so the game is killed with the pointer still down.
        InputQueue.ReleasePointer();
        Driver.Relaunch(killed: true);

        Assert.False(Pointer.IsDown || InputQueue.WantsText);
        Driver.Click(Vector2.One);
        // The lone entry is from the press before the relaunch; the click after it no longer
        // reaches the old action.
        AssertHeard("started");
    }
}
