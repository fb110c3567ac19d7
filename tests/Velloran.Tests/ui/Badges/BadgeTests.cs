/*
 * Takes one badge through showing, changing and hiding, with and without animators. Without them a
 * new value takes effect at once; with them text and visibility lag behind until the running
 * animation is over. The nested Badge supplies the value and passes changes to the base class
 * through a delegate that is empty until Subscribe runs.
 */
namespace Lumvane.Velloran.Tests;

public sealed class BadgeTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABadgeShowsChangesAndHides(bool animated)
    {
        using var driver = Driver.Empty();
        var badge = new Badge { BackImage = new Image(), Text = new Label() };
        var body = badge.BackImage.Holding(badge.Text).Object;
        if (animated)
        {
            badge.With(
                badge.ShowAnimator = new TweenAnimator().Scale(body, 0, 1, 0.5f),
                badge.HideAnimator = new TweenAnimator().Scale(body, 1, 0, 0.5f),
                badge.IdleAnimator = new TweenAnimator().Turn(body, 0, 10, 1).Looping(),
                badge.ValueAnimator = new TweenAnimator().Pulse(body, 2, 0.5f));
        }

        Scenes.Add(badge.Holding(body));
        Assert.False(body.Active);

        badge.Set("3");
        Assert.Equal((true, "3"), (body.Active, badge.Text.Text));
        // With animators this arrives during the show animation of 0.5 seconds, so "3" stays for
        // now. The same value set again at 0.3 seconds must not keep "5" from showing by 0.6.
        badge.Set("5");
        Assert.Equal(animated ? "3" : "5", badge.Text.Text);
        driver.Seconds(0.3f);
        badge.Set("5");
        driver.Seconds(0.3f);
        Assert.Equal("5", badge.Text.Text);

        badge.Set("");
        Assert.Equal(animated, body.Active);
        // Arrives while an animated badge is still hiding. The new value must win, leaving the
        // body active at full scale.
        badge.Set("1");
        driver.Seconds(1);
        Assert.Equal((true, 1), (body.Active, body.LocalScale.X));

        badge.Set(null);
        driver.Seconds(1);
        Assert.False(body.Active);
    }

    sealed class Badge : BaseNotificationBadge
    {
        string? value;
        Action? changed;

        public override string? Value => value;

        public void Set(string? next)
        {
            value = next;
            changed?.Invoke();
        }

        protected override void Subscribe() => changed += UpdateValue;

        protected override void UnSubscribe() => changed -= UpdateValue;
    }
}
