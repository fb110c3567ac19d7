namespace Lumvane.Velloran;

/// <summary>A pager that slides its pages sideways.</summary>
public class HorizontalScreenScroll : ScreenScroll
{
    /// <summary>When off, the start page stays hidden until the first move shows it.</summary>
    public bool _activeOnStart;

    /// <summary>Its size is the size of a page.</summary>
    public SceneObject _parentTransform = null!;

    protected override int Axis => 0;

    protected override Vector2 PageSize => _parentTransform.Size;

    protected override float EarlierSide => -1;

    protected override bool ShowsStartPage => _activeOnStart;

    public override void GoToItem(IScreenScrollItem newItem, Action? onComplete)
    {
        CurrentItem?.SetActive(!_activeOnStart);
        base.GoToItem(newItem, onComplete);
    }

    protected override void Align(SceneObject page, SceneObject current) =>
        page.LocalPosition = page.LocalPosition with { Y = current.LocalPosition.Y };
}
