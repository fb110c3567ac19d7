using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumvane.Engine.Drawing;

/// <summary>The active graphics of all scenes in drawing order, each with what it inherits from the objects above it.</summary>
internal sealed class DrawList
{
    private const int IndexBits = 20;
    private const int SheetBits = 16;
    private const int OrderBits = 20;

    private readonly List<Entry> _entries = [];
    private readonly List<Clip> _clips = [];

    // Layer, order, sheet and index in one number, so that a plain sort is a stable one.
    private readonly List<long> _keys = [];
    private int _sheets;
    private bool _forPointer;

    public int Count => _keys.Count;

    public ref readonly Entry this[int place] => ref CollectionsMarshal.AsSpan(_entries)[(int)(_keys[place] & ((1 << IndexBits) - 1))];

    public ref readonly Clip ClipAt(int index) => ref CollectionsMarshal.AsSpan(_clips)[index];

    /// <summary>Gathers what can be seen, or else what can be hit.</summary>
    public void Collect(bool forPointer)
    {
        Clear();
        _forPointer = forPointer;
        var top = new Inherited { View = Projection.Of(Camera.Main), Alpha = 1, Clip = -1, GroupsBlock = true };
        for (var i = 0; i < Scenes.Loaded.Count; i++)
        {
            VisitAll(Scenes.Loaded[i].Roots, top);
        }

        VisitAll(Scenes.Persistent.Roots, top);
        CollectionsMarshal.AsSpan(_keys).Sort();
    }

    public void Clear()
    {
        _entries.Clear();
        _clips.Clear();
        _keys.Clear();
        _sheets = 0;
    }

    private static long SheetKey(int layer, int order, int sheet)
    {
        const int Middle = 1 << (OrderBits - 1);
        var place = ((long)layer << OrderBits) + Math.Clamp(order, -Middle, Middle - 1) + Middle;
        return ((place << SheetBits) + sheet) << IndexBits;
    }

    private void VisitAll(IReadOnlyList<SceneObject> objects, in Inherited inherited)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            if (objects[i].Active)
            {
                Visit(objects[i], inherited);
            }
        }
    }

    private void Visit(SceneObject target, Inherited state)
    {
        var components = target.Components;
        Mask? mask = null;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas { Enabled: false }:
                    return;
                case Canvas canvas:
                    Enter(canvas, ref state);
                    break;
                case OpacityGroup { Enabled: true } group:
                    state.Alpha *= group.Alpha;
                    state.GroupsBlock &= group.BlocksPointer;
                    state.Shading = group.Shading.IsNormal ? state.Shading : group.Shading;
                    state.Awaiting = group.ShowsOncePainted ? group : state.Awaiting;
                    break;
                case Mask { Enabled: true } found:
                    mask = found;
                    break;
            }
        }

        if (_forPointer ? !state.GroupsBlock : state.Alpha <= 0)
        {
            return;
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true } graphic && (!_forPointer || (graphic.BlocksPointer && state.TakesPointer)))
            {
                _keys.Add((state.Sheet ?? SheetKey(graphic.LayerIndex, graphic.SortingOrder, 0)) + _entries.Count);
                _entries.Add(new Entry(graphic, state));
            }
        }

        if (mask is not null)
        {
            var matrix = Projection.Of(target, state.View);
            var bounds = Projection.Bounds(target.Rect, matrix);
            _clips.Add(new Clip(mask, matrix, state.Clip < 0 ? bounds : SKRect.Intersect(bounds, _clips[state.Clip].Bounds), state.Clip));
            state.Clip = _clips.Count - 1;
        }

        VisitAll(target.Children, state);
    }

    private void Enter(Canvas canvas, ref Inherited state)
    {
        if (state.Sheet is null)
        {
            state.View = Projection.Of(canvas.Camera);
            state.UsualScale = canvas.Get<CanvasFitter>()?.ScaleFactor ?? 0;
        }
        else if (!canvas.OverrideSorting)
        {
            state.TakesPointer &= canvas.TakesPointer;
            return;
        }

        state.Sheet = SheetKey(canvas.LayerIndex, canvas.SortingOrder, ++_sheets);
        state.TakesPointer = canvas.TakesPointer;
        state.Clip = -1;
    }

    /// <summary>What an object takes from those above it.</summary>
    public struct Inherited
    {
        public Matrix3x2 View;

        /// <summary>Pixels to a unit of the fitted canvas above, or 0 without one.</summary>
        public float UsualScale;

        /// <summary>The sorting key of the canvas above.</summary>
        public long? Sheet;
        public float Alpha;
        public Shading Shading;

        /// <summary>The index of the innermost mask, or -1.</summary>
        public int Clip;
        public bool TakesPointer;
        public bool GroupsBlock;

        /// <summary>The innermost group above that shows once painted, if any.</summary>
        public OpacityGroup? Awaiting;
    }

    public readonly struct Entry(Graphic graphic, in Inherited inherited)
    {
        public readonly Graphic Graphic = graphic;
        public readonly Inherited Inherited = inherited;
    }

    /// <summary>A mask, the device pixels that it and the masks above it leave, and the index of the next mask above.</summary>
    public readonly record struct Clip(Mask Mask, Matrix3x2 Matrix, SKRect Bounds, int Outer);
}
