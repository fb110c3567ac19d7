using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Lumvane.Engine.Drawing;

/// <summary>
/// Draws a turned, scaled or tinted bitmap straight into a surface's memory, eight pixels at a time. Without a graphics card the drawing
/// library takes several times as long over such a bitmap, and a full board shows hundreds of them: every limb of every creature.
/// </summary>
internal sealed unsafe class SoftwareBlitter
{
    private const int Lanes = 8;
    private const float FixedOne = 1 << 16;

    // A bitmap shrunk further than this would overflow the fixed-point coordinates.
    private const float LongestStep = 512;

    private readonly SKPixmap _target = new();
    private uint* _pixels;
    private int _stride;

    /// <summary>
    /// Takes the canvas of the next picture. Unless its pixels are in memory and laid out like the bitmaps', nothing is drawn.
    /// </summary>
    public void Aim(SKCanvas canvas)
    {
        var usable = Avx2.IsSupported && canvas.Surface?.PeekPixels(_target) == true && _target.ColorType == SKImageInfo.PlatformColorType;
        _pixels = usable ? (uint*)_target.GetPixels() : null;
        _stride = usable ? _target.RowBytes / sizeof(uint) : 0;
    }

    /// <summary>Draws with bilinear filtering. False when the bitmap is left to the drawing library.</summary>
    public bool TryDraw(SKCanvas canvas, SpriteBitmap bitmap, in Matrix3x2 imageToDevice, Color tint)
    {
        if (_pixels is null || !canvas.IsClipRect || !Matrix3x2.Invert(imageToDevice, out var toImage)
            || !(MathF.Abs(toImage.M11) + MathF.Abs(toImage.M12) < LongestStep))
        {
            return false;
        }

        var clip = canvas.DeviceClipBounds;
        var reach = new Rect(Vector2.Zero, bitmap.Extent).Grow(0.5f).Transform(imageToDevice);
        var (left, right) = (Math.Max(clip.Left, (int)MathF.Round(reach.Left)), Math.Min(clip.Right, (int)MathF.Round(reach.Right)));
        var (top, bottom) = (Math.Max(clip.Top, (int)MathF.Round(reach.Min.Y)), Math.Min(clip.Bottom, (int)MathF.Round(reach.Max.Y)));
        var source = new Source(bitmap, toImage, tint);
        for (var y = top; y < bottom; y++)
        {
            // From a device pixel's centre to the padded bitmap, where whole numbers are the centres of pixels.
            var start = Vector2.Transform(new Vector2(left + 0.5f, y + 0.5f), toImage) + new Vector2(SpriteBitmap.Padding - 0.5f);
            DrawRow(source, start, _pixels + y * _stride + left, right - left);
        }

        return true;
    }

    // Compiled fully at once: the first, unoptimised form of this loop is many times slower, and the loading screen pays for it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void DrawRow(in Source source, Vector2 start, uint* target, int count)
    {
        var u = Vector256.Create((int)(start.X * FixedOne)) + source.StepU * Vector256<int>.Indices;
        var v = Vector256.Create((int)(start.Y * FixedOne)) + source.StepV * Vector256<int>.Indices;
        for (; count > 0; count -= Lanes, target += Lanes, u += source.StepU << 3, v += source.StepV << 3)
        {
            var x = Vector256.Clamp(u, Vector256<int>.Zero, source.LastU);
            var y = Vector256.Clamp(v, Vector256<int>.Zero, source.LastV);
            var index = (y >> 16) * source.Stride + (x >> 16);

            // Under a slight turn most runs read neighbouring pixels of one row, which is far cheaper than gathering them.
            var isRun = index == Vector256.Create(index.ToScalar()) + Vector256<int>.Indices;
            var upperLeft = Read(source.Pixels, index, isRun);
            var upperRight = Read(source.Pixels + 1, index, isRun);
            var lowerLeft = Read(source.Pixels + source.Stride, index, isRun);
            var lowerRight = Read(source.Pixels + source.Stride + 1, index, isRun);
            if ((upperLeft | upperRight | lowerLeft | lowerRight) == Vector256<ushort>.Zero)
            {
                continue;
            }

            // Each pixel is two 16-bit lanes; its even and its odd bytes are worked on apart, so that products have room.
            var (across, down) = (InBothLanes(x >> 8), InBothLanes(y >> 8));
            var even = Mix(Mix(Even(upperLeft), Even(upperRight), across), Mix(Even(lowerLeft), Even(lowerRight), across), down);
            var odd = Mix(Mix(upperLeft >> 8, upperRight >> 8, across), Mix(lowerLeft >> 8, lowerRight >> 8, across), down);
            even = even * source.EvenTint >> 8;
            odd = odd * source.OddTint >> 8;

            var inRow = Vector256.LessThan(Vector256<int>.Indices, Vector256.Create(count)).AsUInt32();
            var under = (count >= Lanes ? Vector256.Load(target) : Avx2.MaskLoad(target, inRow)).AsUInt16();
            var kept = Vector256.Create((ushort)256) - InBothLanes(odd.AsInt32() >> 16);
            var blended = ((even + (Even(under) * kept >> 8)) | ((odd + ((under >> 8) * kept >> 8)) << 8)).AsUInt32();
            if (count >= Lanes)
            {
                blended.Store(target);
            }
            else
            {
                Avx2.MaskStore(target, inRow, blended);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Read(uint* pixels, Vector256<int> index, bool isRun) =>
        (isRun ? Vector256.Load(pixels + index.ToScalar()) : Avx2.GatherVector256(pixels, index, sizeof(uint))).AsUInt16();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Even(Vector256<ushort> pixels) => pixels & Vector256.Create((ushort)0xFF);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> InBothLanes(Vector256<int> values)
    {
        var lowByte = values & Vector256.Create(0xFF);
        return (lowByte | lowByte << 16).AsUInt16();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Mix(Vector256<ushort> from, Vector256<ushort> to, Vector256<ushort> share) =>
        ((from << 8) + (to - from) * share) >> 8;

    private readonly struct Source
    {
        public readonly uint* Pixels;
        public readonly int Stride;
        public readonly Vector256<int> StepU, StepV, LastU, LastV;
        public readonly Vector256<ushort> EvenTint, OddTint;

        public Source(SpriteBitmap bitmap, in Matrix3x2 toImage, Color tint)
        {
            Pixels = (uint*)bitmap.PaddedPixels;
            Stride = bitmap.PaddedWidth;
            (StepU, StepV) = (Vector256.Create((int)(toImage.M11 * FixedOne)), Vector256.Create((int)(toImage.M12 * FixedOne)));
            LastU = Vector256.Create(((int)bitmap.Extent.X + SpriteBitmap.Padding) << 16);
            LastV = Vector256.Create(((int)bitmap.Extent.Y + SpriteBitmap.Padding) << 16);

            var (first, third) = SKImageInfo.PlatformColorType == SKColorType.Bgra8888 ? (tint.B, tint.R) : (tint.R, tint.B);
            var alpha = Math.Clamp(tint.A, 0, 1);
            EvenTint = Vector256.Create(Factor(first) | Factor(third) << 16).AsUInt16();
            OddTint = Vector256.Create(Factor(tint.G) | Factor(1) << 16).AsUInt16();

            int Factor(float channel) => (int)(Math.Clamp(channel, 0, 1) * alpha * 256);
        }
    }
}
