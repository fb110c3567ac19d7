namespace Lumvane.Velloran.Tests;

public class NotificationsManagerTests : InterfaceRig
{
    private NotificationsWidget? OnScreen => scene.notificationsLayer.FindAllBelow<NotificationsWidget>().SingleOrDefault();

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

    [Fact]
    public void A_faulty_message_reaches_its_caller_and_holds_nothing_up()
    {
        Start();
        Say("A");

        Assert.Throws<KeyNotFoundException>(() => toasts.CreateMessage(NotificationWidgetType.Simple, []));
        driver.Seconds(2);

        Assert.Null(OnScreen);
    }

    private void Say(params string[] messages) =>
        Array.ForEach(messages, message => toasts.CreateMessage(NotificationWidgetType.Simple, new() { ["description"] = message }));
}
