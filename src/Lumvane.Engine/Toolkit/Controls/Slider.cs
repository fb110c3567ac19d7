namespace Lumvane.Engine.Toolkit;

/// <summary>A value between two limits, set by dragging from left to right. Give the limits before the value.</summary>
public class Slider : Control, IDragHandler
{
    float current;

    /// <summary>Raised on every change, also one made by code.</summary>
    public event Action<float>? OnValueChanged;

    public float Min
    {
        get;
        set
        {
            field = value;
            SetSilently(current);
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            SetSilently(current);
        }
    } = 1;

    /// <summary>Stretched over its parent from the left up to the value.</summary>
    public SceneObject? Fill { get; set; }

    /// <summary>Anchored at the value along its parent, which is then the track that the pointer is measured against.</summary>
    public SceneObject? Handle { get; set; }

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetSilently(value);
            if (current != before)
                Listeners.Raise(OnValueChanged, current);
        }
    }

    /// <summary>The value as a share of the range, from 0 to 1.</summary>
    public float NormalizedValue
    {
        get => Max > Min ? (current - Min) / (Max - Min) : 0;
        set => Value = float.Lerp(Min, Max, value);
    }

    protected override bool HoldsPointer => true;

    public void SetSilently(float value)
    {
        current = float.IsNaN(value) ? Min : Math.Max(Min, Math.Min(Max, value));
        ShowValue();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        pointer.DragsAtOnce = CanBeUsed;
        OnDrag(pointer);
    }

    public bool PrefersDrag(PointerEvent pointer) => CanBeUsed;

    public void OnDrag(PointerEvent pointer)
    {
        var track = (Handle ?? Fill)?.Parent ?? Object;
        if (CanBeUsed && track.Width > 0)
            NormalizedValue = (pointer.PositionIn(track).X / track.Width) + track.Pivot.X;
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        ShowValue();
    }

    void ShowValue()
    {
        var share = NormalizedValue;
        if (Fill is not null)
        {
            Fill.AnchorMin = Vector2.Zero;
            Fill.AnchorMax = new Vector2(share, 1);
            Fill.SizeOffset = Fill.AnchoredPosition = Vector2.Zero;
        }

        Handle?.AnchorMin = Handle.AnchorMin with { X = share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = share };
    }
}
