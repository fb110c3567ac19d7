namespace Lumvane.Velloran.Progression;

/// <summary>Buttons and tabs that stay locked until a feature opens.</summary>
static class UnlockLayouts
{
    public const string AfterChapter = "unlock/after-chapter";

    /// <summary>A button of the navigation bar that opens a window. Its unlocked look is named after its class.</summary>
    public static HUDElement NavButton<T>(string term, string icon, MultiEnum window, IndicationAlert badge, string noticeTerm = AfterChapter)
        where T : UnlockButton, new()
    {
        var open = Kit.NavButton(term, icon).Named(typeof(T).Name).Opens(window);
        var locked = LockedNavButton(term, icon);
        var gate = Gate(new T(), locked, open, noticeTerm).Named("Gate").Sized(open.Object.Width, open.Object.Height).Holding(open, locked);

        // The badge is drawn on the unlocked look but lives on the gate, so that it is already listening when the feature opens.
        return Kit.Hud(HUDType.MainBottomPanel, gate.With(badge.HungOn(open)), slideY: -160);
    }

    public static Button LockedNavButton(string term, string icon)
    {
        var locked = Kit.NavButton(term, icon).Named("Locked");
        locked.Object.Require<Image>().Sprite = Surfaces.Slab(Theme.Dusk, gloss: false);
        locked.Object.FindChild("Icon")!.Require<Image>().Shading = Shading.Silhouette(Theme.Frame.Lip);
        locked.Object.FindChild("Text")!.Require<Label>().Color = Theme.Disabled.Top;
        return locked.Holding(Kit.Icon("icons/lock", 66).At(Anchor.Top, 0, -32));
    }

    /// <summary>Covers a tab with a padlock, which takes its clicks while it is locked.</summary>
    public static Toggle Locked(this Toggle tab, UnlockButton gate, string noticeTerm = AfterChapter)
    {
        var padlock = Kit.Pressable(Kit.Box(Kit.Icon("icons/lock", 76).At(Anchor.Center, 0, -8)).Named("Locked").Stretched());
        return tab.With(Gate(gate, padlock, tab.Object.FindChild("Content")!, noticeTerm)).Holding(padlock);
    }

    public static Button Opens(this Button button, MultiEnum window) =>
        button.With(new OpenWindowBtn { button = button, windowType = new(window) });

    static T Gate<T>(T gate, Button locked, ISceneNode open, string noticeTerm) where T : UnlockButton
    {
        (gate.lockedState, gate.unlockedState) = (locked, open.Object);
        gate.lockedNotification = locked.Object.Add(new ShowNotification
        {
            button = locked,
            notificationType = new(NotificationWidgetType.Simple),
            notificationTerm = noticeTerm,
        });
        return gate;
    }
}
