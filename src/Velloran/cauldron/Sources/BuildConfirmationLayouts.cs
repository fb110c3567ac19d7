/*
 * Lays out the dialog that confirms building a source, and hands BuildConfirmationWindow the
 * labels, icon, price row and button that it works with.
 */
namespace Lumvane.Velloran.Brewing;

static class BuildConfirmationLayouts
{
    [Template("BuildSourceConfirm")]
    static BuildConfirmationWindow Window() => Kit.Dialog<BuildConfirmationWindow>("sources/confirm/title", window =>
    {
        window.priceViewTemplate = Templates.Get("PriceItem");
        var level = Kit.Tag(Theme.Dusk, 170, size: Theme.LabelSize).At(Anchor.TopLeft, 108, -44);
        // ShowGoods writes the level into the tag's caption. The tag is made before the column
        // because the showcase below holds it.
        window.itemLevel = level.Caption;
        return Kit.Column(
            window.itemName = Kit.Heading(),
            Kit.Surface(Surfaces.Showcase(Theme.Experience), window.icon = Kit.Icon(null, 340), level).Fixed(-1, 380).Wide(),
            window.priceViewParent = Kit.Row().Fixed(-1, 70).Wide(),
            window.confirmButton = Kit.Button("sources/build", Theme.Confirm, 460, 112, "icons/hammer").Named("ConfirmButton"));
    }, width: 820);
}
