namespace Lumvane.Subsystem.UI;

/// <summary>A zigzag row: the first child and every other one after it stand higher than the rest.</summary>
public class HorizontalSinusoidLayout : RowLayout
{
    public float VerticalOffset { get; set => SetProperty(ref field, value); }

    public override void SetLayoutHorizontal()
    {
        base.SetLayoutHorizontal();
        RaiseEveryOther();
    }

    // The row puts every child back on its line first, so the even ones end up exactly one offset higher however often it runs.
    public override void SetLayoutVertical()
    {
        base.SetLayoutVertical();
        RaiseEveryOther();
    }

    void RaiseEveryOther()
    {
        for (var i = 0; i < Members.Count; i += 2)
            Members[i].AnchoredPosition += new Vector2(0, VerticalOffset);
    }
}
