/*
 * Feeds mouse and touch input to InputManager and records the drag and zoom events it raises as
 * short words. Listen wires up the manager, and each test then compares the whole list of words.
 */
using Lumvane.Velloran.Tools;

namespace Lumvane.Velloran.Tests;

public class InputManagerTests
{
    private static readonly Vector2 Middle = new(200, 400);

    private readonly List<string> events = [];

    [Fact]
    public void TheMouseDragsUnlessItsPressBeganOverTheInterface()
    {
        using var driver = Driver.Empty();
        var input = Listen();
        // The stretched image covers the screen, so press, release and scroll all land on the
        // interface and raise nothing.
        var cover = Scenes.Add(new SceneObject { new Canvas(), new CanvasFitter(), new Image().Stretched().Object });
        driver.Step();
        InputQueue.MovePointer(Middle);
        InputQueue.PressPointer();
        InputQueue.ReleasePointer();
        driver.Scroll(Middle, 1);
        Assert.Empty(events);
        Assert.False(input.LockByUI);

        cover.Destroy();
        driver.Click(Middle);
        driver.Drag(Middle, Middle + new Vector2(100, 0), frames: 30);
        driver.Scroll(Middle, 1);
        Assert.Equal(["begin", "click", "begin", "drag", "zoom 1"], events);
    }

    [Fact]
    public void ASecondFingerEndsTheDragUntilAllAreLifted()
    {
        using var driver = Driver.Empty(new HeadlessHost { HasTouchScreen = true });
        Listen();

        foreach (var (finger, phase, x) in new[]
        {
            (0, TouchPhase.Began, 100), (1, TouchPhase.Began, 200), (1, TouchPhase.Moved, 300), (1, TouchPhase.Ended, 300),
            (0, TouchPhase.Moved, 50), (0, TouchPhase.Ended, 50),
        })
        {
            InputQueue.Touch(finger, phase, new Vector2(x, 0));
            driver.Step();
        }

        // The second finger ends the untouched drag as a click and starts zooming. Moving from 200
        // to 300 widens the gap from 100 to 200, hence -1; lifting there changes nothing, hence 0.
        // Finger 0 then moves alone but starts no new drag.
        Assert.Equal(["begin", "click", "zoom 0", "zoom -1", "zoom 0"], events);
    }

    private InputManager Listen()
    {
        var input = new InputManager();
        input.Initialize();
        input.DragBegin += _ => events.Add("begin");
        // IsClick is asked first, so a release that counts as a click is never listed as a drag.
        input.DragEnd += cursor => events.Add(cursor.IsClick ? "click" : cursor.IsDrag ? "drag" : "other");
        input.Zoom += zoom => events.Add($"zoom {Math.Sign(zoom)}");
        return input;
    }
}
