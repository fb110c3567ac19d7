using Lumvane.Engine.Drawing;
using Lumvane.Engine.Input;

namespace Lumvane.Engine.Toolkit;

/// <summary>A value between two limits, set by dragging from left to right. Give the limits before the value.</summary>
public class Slider : Control, IDragHandler
{
    private float _value;

    /// <summary>Raised on every change, also one made by code.</summary>
    public event Action<float>? OnValueChanged;

    public float Min
    {
        get;
        set
        {
            field = value;
            SetSilently(_value);
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            SetSilently(_value);
        }
    } = 1;

    /// <summary>Stretched over its parent from the left up to the value.</summary>
    public SceneObject? Fill { get; set; }

    /// <summary>Anchored at the value along its parent, which is then the track that the pointer is measured against.</summary>
    public SceneObject? Handle { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetSilently(value);
            if (_value != before)
            {
                Listeners.Raise(OnValueChanged, _value);
            }
        }
    }

    /// <summary>The value as a share of the range, from 0 to 1.</summary>
    public float NormalizedValue
    {
        get => Max > Min ? (_value - Min) / (Max - Min) : 0;
        set => Value = float.Lerp(Min, Max, value);
    }

    protected override bool HoldsPointer => true;

    public void SetSilently(float value)
    {
        _value = float.IsNaN(value) ? Min : Math.Max(Min, Math.Min(Max, value));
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
        {
            NormalizedValue = (pointer.PositionIn(track).X / track.Width) + track.Pivot.X;
        }
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        ShowValue();
    }

    private void ShowValue()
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
