namespace Lumvane.Velloran.Tools;

// Gestures go through the input queue and real hit-testing, as a player's do. Points are screen pixels from the bottom left.
public partial class Driver
{
    // An object's middle may be covered by a part that takes the pointer for itself, so a few more spots are tried.
    static readonly Vector2[] aimingSpots = [new(0.5f, 0.5f), new(0.25f, 0.5f), new(0.75f, 0.5f), new(0.5f, 0.25f), new(0.5f, 0.75f)];

    /// <summary>The screen point of an object's middle.</summary>
    public Vector2 PointOf(SceneObject target)
    {
        Layout.Resolve();
        return ScreenSpace.ToScreen(target, target.Rect.Center);
    }

    /// <summary>Whether a click aimed at the object would land on it.</summary>
    public bool CanReach(SceneObject target) => Aim(target) != null;

    public void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Presses and lets go within one frame, as a touchpad's tap does.</summary>
    public void QuickClick(Vector2 point)
    {
        InputQueue.MovePointer(point);
        InputQueue.PressPointer();
        InputQueue.ReleasePointer();
        Step();
    }

    /// <summary>Clicks an object, and fails if the pointer would land on something else.</summary>
    public void Click(SceneObject target) => Click(Reach(target));

    /// <summary>Clicks the first active object of that name that the pointer can reach.</summary>
    public void Click(string name)
    {
        var namesakes = Scenes.Roots.SelectMany(ActiveBelow).Where(found => found.Name == name).ToList();
        Click(namesakes.Find(CanReach) ?? namesakes.FirstOrDefault() ?? throw new DriverException($"No active object is named '{name}'."));
    }

    public void Press(Vector2 point)
    {
        InputQueue.MovePointer(point);
        InputQueue.PressPointer();
        Step();
    }

    public void Press(SceneObject target) => Press(Reach(target));

    /// <summary>Moves the pointer, pressed or not, in a straight line.</summary>
    public void MoveTo(Vector2 point, int frames = 1)
    {
        var from = Pointer.Position;
        for (int frame = 1; frame <= frames; frame++)
        {
            InputQueue.MovePointer(frame == frames ? point : Vector2.Lerp(from, point, (float)frame / frames));
            Step();
        }
    }

    public void Release()
    {
        InputQueue.ReleasePointer();
        Step();
    }

    /// <summary>Presses, moves and lets go while still moving, so that a list runs on.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        Press(from);
        MoveTo(to, frames);
        Release();
    }

    /// <summary>Drags from an object by so many pixels.</summary>
    public void Drag(SceneObject target, Vector2 by, int frames = 8)
    {
        var from = Reach(target);
        Drag(from, from + by, frames);
    }

    /// <summary>Turns the wheel over a point; positive notches are away from the player, towards the top of a list.</summary>
    public void Scroll(Vector2 point, float notches)
    {
        InputQueue.MovePointer(point);
        InputQueue.Scroll(new Vector2(0, notches));
        Step();
    }

    /// <summary>Turns the wheel over an object and waits for its scroll view to come to rest.</summary>
    public void Scroll(SceneObject target, float notches)
    {
        Scroll(PointOf(target), notches);
        Until(() => target.FindAbove<ScrollView>() is not { IsActive: true, IsAtRest: false });
    }

    /// <summary>Wheels every scroll view around the object, the outermost first, until the object is as central as it gets.</summary>
    public void ScrollIntoView(SceneObject target)
    {
        if (target.Parent?.FindAbove<ScrollView>() is not { } view)
            return;

        ScrollIntoView(view.Object);
        var distance = view.DistanceToCentre(target);
        if (view is PagedScrollView || distance.Length() < 1)
            return;

        InputQueue.MovePointer(PointOf(view.Viewport));
        InputQueue.Scroll(-distance / view.WheelStep);
        Step();
        Until(() => view.IsAtRest || !view.IsActive);
        if (view.DistanceToCentre(target) == distance)
            throw new DriverException($"The wheel does not move '{view.Object.Path}': {WhatIsAt(Pointer.Position)}.");
    }

    /// <summary>Types into whichever text field is being edited.</summary>
    public void Type(string text)
    {
        if (!InputQueue.WantsText)
            throw new DriverException($"No text field is being edited, so '{text}' would go nowhere.");

        InputQueue.Type(text);
        Step();
    }

    /// <summary>Clicks a text field and types over what it holds.</summary>
    public void Type(SceneObject field, string text)
    {
        Click(field);
        PressKey(Key.A, KeyModifiers.Control);
        PressKey(Key.Backspace);
        Type(text);
    }

    public void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        InputQueue.PressKey(key, modifiers);
        InputQueue.ReleaseKey(key);
        Step();
    }

    static IEnumerable<SceneObject> ActiveBelow(SceneObject root) =>
        root.ActiveInHierarchy ? root.Children.SelectMany(ActiveBelow).Prepend(root) : [];

    static Vector2? Aim(SceneObject target)
    {
        Layout.Resolve();
        foreach (var spot in aimingSpots)
        {
            var point = ScreenSpace.ToScreen(target, target.Rect.Min + target.Size * spot);
            if (IsOnScreen(point) && PointerEvents.HitTest(point) is { } hit && Lands(hit, target))
                return point;
        }

        return null;
    }

    // A hit on a button's face counts for its caption, but a hit on a button inside a card does not count for the card.
    static bool Lands(SceneObject hit, SceneObject target)
    {
        var taker = PointerEvents.FindHandler<IPointerClickHandler>(hit);
        bool sameTaker = taker == PointerEvents.FindHandler<IPointerClickHandler>(target);
        return hit.IsWithin(target) ? sameTaker || taker == null || target.Get<IPointerClickHandler>() == null
            : target.ActiveInHierarchy && sameTaker && taker != null && target.Get<Control>() == null;
    }

    static bool IsOnScreen(Vector2 point) => new Rect(Vector2.Zero, Display.Size).Contains(point);

    static string WhatIsAt(Vector2 point) =>
        !IsOnScreen(point) ? $"{point} is off the screen"
        : PointerEvents.HitTest(point) is { } hit ? $"the pointer at {point} lands on '{hit.Path}'"
        : $"nothing takes the pointer at {point}";

    Vector2 Reach(SceneObject target) => Aim(target) ?? throw new DriverException(
        $"'{target.Path}' cannot be reached: {(target.ActiveInHierarchy ? WhatIsAt(PointOf(target)) : "it is not active")}.");
}
