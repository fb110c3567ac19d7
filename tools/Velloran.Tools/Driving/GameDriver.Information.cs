namespace Lumvane.Velloran.Tools;

public sealed partial class GameDriver
{
    /// <summary>Selects an item, presses the info button and waits until every cell of the window has appeared.</summary>
    public UIWindow OpenInfo(EntityInstance item)
    {
        if (SelectedItem != item)
            Tap(item);

        Step(2);
        Click("ItemInfoButton");
        var window = UntilWindow<UIWindow>();
        Until(() => window.Object.FindAllBelow<MergeInfoCellView>().All(cell => cell.Object.LocalScale.X == 1));
        return window;
    }
}
