namespace Lumvane.Velloran;

/// <summary>A page that a pager can move.</summary>
public interface IScreenScrollItem
{
    SceneObject RectTransform { get; }

    int Index { get; }

    void SetActive(bool active);
}
