namespace Lumvane.Core.MergeViews;

static class StoreLayouts
{
    public static HUDElement NavButton()
    {
        var button = Kit.NavButton("stores/storage/title", "icons/storage").Named("InventoryButton");
        var element = Kit.Hud(HUDType.MainBottomPanel, button, slideY: -160);
        element.interaction = button;
        return element.With(new InventoryOpenButton { button = button, showWindow = MergeWindowType.MergeInventoryWindow });
    }
}
