namespace Lumvane.Core.MergeViews;

/// <summary>Makes cell views that have their services and follow their cell.</summary>
public sealed class BoardCellViewFactory(Injector container)
{
    public BoardCellView Create(BoardCell cell, int x, int y, Template template, SceneObject parent)
    {
        var view = container.Instantiate<BoardCellView>(template, parent);
        cell.OnContentChanged += view.HandleContentChanged;
        view.HandleContentChanged(cell, instant: true, translate: false);
        view.BackgroungImage = view.Object.Require<Image>();
        return view;
    }
}
