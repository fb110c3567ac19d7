namespace Lumvane.Velloran.Progression;

/// <summary>Hangs alert badges on buttons, tabs and cards.</summary>
static class BadgeLayouts
{
    /// <summary>
    /// Puts an unlit badge on the top right corner of a node, moved by <paramref name="x"/> and <paramref name="y"/>. The node is also
    /// the button, the tab or the anchor by which the badge is seen.
    /// </summary>
    public static T Badged<T>(this T node, IndicationAlert badge, float x = 0, float y = 0) where T : ISceneNode =>
        node.With(badge.HungOn(node, x, y));

    /// <summary>As <see cref="Badged"/>, but leaves it to the caller where the component goes.</summary>
    public static IndicationAlert HungOn(this IndicationAlert badge, ISceneNode node, float x = 0, float y = 0)
    {
        var (host, dot) = (node.Object, Kit.Badge().Object);
        dot.AnchoredPosition += new Vector2(x, y);
        badge.alert = dot.Inactive();
        switch (badge)
        {
            case HUDButtonAlert onButton:
                onButton.hudButton = host.Require<Button>();
                break;
            case PremiumShopButtonAlert onButton:
                onButton.button = host.Require<Button>();
                break;
            case TabAlert onTab:
                onTab.toggle = host.Require<Toggle>();
                break;
            case SeenMarker marker:
                marker.seenAnchor = dot;
                break;
        }

        host.Holding(dot);
        return badge;
    }
}
