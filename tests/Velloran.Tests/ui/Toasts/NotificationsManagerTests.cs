/*
 * Follows toasts from CreateMessage to their departure, using the toasts manager, scene and driver
 * of InterfaceRig. Say queues simple messages, OnScreen finds the toast now in the notifications
 * layer, and the driver moves time on so that one toast can leave and the next arrive. The last
 * test swaps in a template with a LockSpy, which notes the manager's lock at the moment a toast is
 * enabled.
 */
namespace Lumvane.Velloran.Tests;

public class NotificationsManagerTests : InterfaceRig
{
    /// <summary>
    /// SingleOrDefault throws when two toasts are present, so each reading also proves that they do
    /// not overlap.
    /// </summary>
    private NotificationsWidget? OnScreen => scene.notificationsLayer.FindAllBelow<NotificationsWidget>().SingleOrDefault();

    /// <summary>
    /// The second A repeats the toast on screen and the last B one still waiting, so both are
    /// dropped. Each round lasts just long enough for one toast to give way to the next.
    /// </summary>
    [Fact]
    public void Toasts_take_turns_without_repeats()
    {
        Start();
        Say("A", "A", "B", "C", "B");

        List<string?> seen = [];
        for (var second = 0; second < 4; second++)
        {
            seen.Add(OnScreen?.message.Term);
            driver.Seconds(1 + Motion + 0.1f);
        }

        Assert.Equal(["A", "B", "C", null], seen);
    }

    /// <summary>
    /// The second tap lands on A while it is still leaving with B queued behind it. It must neither
    /// end A again nor cost B its turn.
    /// </summary>
    [Fact]
    public void A_tap_ends_a_toast_once_whatever_happens_while_it_leaves()
    {
        Start();
        Say("A");
        OnScreen!.InvokeClick();
        driver.Step(3);
        Say("B");
        OnScreen.InvokeClick();

        driver.Seconds(Motion + 0.5f);

        Assert.Equal("B", OnScreen?.message.Term);
    }

    /// <summary>
    /// The empty dictionary lacks the "description" entry. The exception must reach the caller, and
    /// A must still leave on time.
    /// </summary>
    [Fact]
    public void A_faulty_message_reaches_its_caller_and_holds_nothing_up()
    {
        Start();
        Say("A");

        Assert.Throws<KeyNotFoundException>(() => toasts.CreateMessage(NotificationWidgetType.Simple, []));
        driver.Seconds(2);

        Assert.Null(OnScreen);
    }

    /// <summary>A toast is built and shown under the lock, and a message that comes while one leaves keeps the leave's lock.</summary>
    [Fact]
    public void A_toast_is_built_under_the_lock_which_a_message_lifts_only_when_it_set_it()
    {
        Templates.Register("Toast", () => SpiedToast(this));
        Start();
        Say("A");
        Assert.Equal([true], spied);
        Assert.False(toasts.isLocked);

        // The tap starts A's leave, which takes the lock; B arrives meanwhile and must not lift
        // it. B is built only after the leave, again under the lock, hence the second true.
        OnScreen!.InvokeClick();
        Say("B");
        Assert.True(toasts.isLocked);
        driver.Seconds(Motion + 0.2f);
        Assert.Equal("B", OnScreen?.message.Term);
        Assert.Equal([true, true], spied);
    }

    private readonly List<bool> spied = [];

    private static NotificationsWidget SpiedToast(NotificationsManagerTests test)
    {
        var (toast, label) = (new NotificationsWidget(), new Label());
        return toast.Holding(label.With(toast.message = new LocalizedText(), new LockSpy(test))).With(
            toast.showAnimator = new TweenAnimator().Fade(label, 0, 1, Motion),
            toast.hideAnimator = new TweenAnimator().Fade(label, 1, 0, Motion));
    }

    private sealed class LockSpy(NotificationsManagerTests test) : Component
    {
        protected override void WhenEnabled() => test.spied.Add(test.toasts.isLocked);
    }

    private void Say(params string[] messages) =>
        Array.ForEach(messages, message => toasts.CreateMessage(NotificationWidgetType.Simple, new() { ["description"] = message }));
}
