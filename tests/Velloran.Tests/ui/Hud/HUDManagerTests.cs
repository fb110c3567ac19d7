/*
 * Tests which HUD elements show, and which accept input, for a given state. Two groups with fades
 * of 0.2 and 1 second are set in the constructor, before Start brings the HUD manager up in the
 * MainMerge state. The tests then push, pop, set and lock states, and read the results back
 * through KeysWhere.
 */
namespace Lumvane.Velloran.Tests;

public class HUDManagerTests : InterfaceRig
{
    public HUDManagerTests()
    {
        hudScene.groups = [Group(0.2f, HUDType.None, HUDType.Experience, HUDType.InfoPanel), Group(1, HUDType.TokensHeader)];
    }

    /// <summary>
    /// Counts only fully faded-in elements, so let the fades finish before reading it.
    /// </summary>
    private IEnumerable<HUDType> Shown => KeysWhere(element => element.Get<Image>()!.Alpha == 1);

    [Fact]
    public void An_element_shows_when_every_bit_of_its_key_is_in_the_state()
    {
        Start();
        driver.Seconds(2);
        Assert.Equal([HUDType.None, HUDType.Experience, HUDType.InfoPanel], Shown);

        // The None element has no bits to miss and always shows. TokensBlue alone does not bring
        // up TokensHeader, whose key needs more than that bit.
        hud.PushState(HUDType.TokensBlue | HUDType.InfoPanel);
        driver.Seconds(2);
        Assert.Equal([HUDType.None, HUDType.InfoPanel], Shown);

        hud.PushState(HUDType.TokensHeader);
        driver.Step(5);
        hud.PopState();
        hud.PopState();
        // One pop more than there were pushes: the extra one must leave the base state in place.
        hud.PopState();
        driver.Seconds(2);
        Assert.Equal([HUDType.None, HUDType.Experience, HUDType.InfoPanel], Shown);
        Assert.Null(hud.GetHUDElementOfType(HUDType.TokensBlue));
    }

    [Fact]
    public void The_callback_waits_for_the_slowest_group_and_setting_a_state_forgets_the_pushed_ones()
    {
        Start();
        driver.Seconds(2);
        var calls = 0;
        // The state is already MainMerge, so nothing has to fade and the callback runs at once.
        hud.PushState(HUDType.MainMerge, () => calls++);
        Assert.Equal(1, calls);

        hud.SetState(HUDType.TokensHeader, () => calls++);
        // Setting the state dropped the pushed one, so this pop has nothing to return to.
        hud.PopState(() => calls++);
        driver.Seconds(0.9f);
        Assert.Equal(1, calls);

        // At 1.1 s the one-second group is done, and just one of the two pending callbacks has
        // run.
        driver.Seconds(0.2f);
        Assert.Equal((2, HUDType.TokensHeader), (calls, hud.CurrentHudState));
    }

    [Fact]
    public void Locks_leave_only_what_all_of_them_allow()
    {
        Start();
        hud.LockInteractiveBy("first", HUDType.MainMerge);
        hud.LockInteractiveBy("second", HUDType.CrossroadsMerge);
        // InfoPanel is the only key here that both masks contain; None fits into any mask.
        Assert.Equal([HUDType.None, HUDType.InfoPanel], KeysWhere(element => element.interaction!.Interactable));

        hud.FreeInteractiveBy("first");
        hud.FreeInteractiveBy("second");
        Assert.Empty(KeysWhere(element => !element.interaction!.Interactable));
    }

    private static HUDGroup Group(float seconds, params HUDType[] keys)
    {
        var group = Scenes.Add(new HUDGroup());
        foreach (var key in keys)
        {
            // Each element goes into the group's table and into a local at once, and its fades act
            // on the image it sits on.
            var (element, image) = (group.elements[key] = new HUDElement(), new Image());
            group.Holding(image.With(
                element,
                element.interaction = new Button(),
                element.showAnimation = new TweenAnimator().Fade(image, 0, 1, seconds),
                element.hideAnimation = new TweenAnimator().Fade(image, 1, 0, seconds)));
        }

        return group;
    }

    private IEnumerable<HUDType> KeysWhere(Func<HUDElement, bool> holds) =>
        hudScene.groups.SelectMany(group => group.elements).Where(entry => holds(entry.Value)).Select(entry => entry.Key);
}
