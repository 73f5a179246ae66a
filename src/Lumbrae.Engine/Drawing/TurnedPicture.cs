using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Lumbrae.Engine;

/// <summary>
/// Draws a raster turned and scaled over premultiplied pixels, smoothed between its texels, with a tint and an
/// opacity, and without smoothing its outline. Every pixel comes out as Skia's 8-bit pipeline draws it: the outline
/// covers the pixels that Skia's fixed-point edges cover; the point that a pixel's centre falls on is taken to 2⁻¹⁶ of a
/// texel; the texels around it are mixed first across and then down in 16-bit fixed point; and the tint, the opacity
/// and the laying over round as Skia rounds them.
/// <para>
/// It pays for the small rasters of weather, where Skia spends more on starting each drawing and each row than on the
/// pixels; a wide raster is left to Skia's sixteen pixels at a time. An upright raster takes another way through Skia
/// and is left to it, as is one whose outline a clip would cut. A first comparison with Skia tells whether it may draw
/// at all: where a single pixel differs, Skia draws everything.
/// </para>
/// </summary>
internal static class TurnedPicture
{
    // Wider rasters are drawn faster by Skia's sixteen pixels at a time.
    private const int WidestRaster = 64;

    private static readonly Lazy<bool> IsAlike = new(ComparesWithSkia);

    /// <summary>Whether a first comparison found every pixel as Skia draws it; only then may it draw at all.</summary>
    public static bool IsLikeSkia => IsAlike.Value;

    /// <param name="target">Premultiplied pixels in the window's format.</param>
    /// <param name="area">The pixels that the raster can change; with <paramref name="clip"/>, all that are looked at.</param>
    /// <param name="toTarget">From the canvas's coordinates to the target's pixels.</param>
    /// <param name="bounds">Where the raster lies in the canvas's coordinates.</param>
    /// <param name="reach">The share of the raster in whose pixels it can change anything; see <see cref="ParticleEmitter.ReachOf"/>.</param>
    /// <param name="tint">Multiplies the raster's colour; null leaves it.</param>
    /// <returns>False, having drawn nothing, where Skia must draw it instead.</returns>
    public static bool TryDraw(
        SKPixmap target,
        SKRectI area,
        SKRectI clip,
        in SKMatrix toTarget,
        SKRect bounds,
        SKImage raster,
        Rect reach,
        SKColor? tint,
        byte alpha
    )
    {
        if (raster.Width > WidestRaster)
            return false;
        var toRaster = SKMatrix.CreateScaleTranslation(
            (bounds.Right - bounds.Left) / raster.Width,
            (bounds.Bottom - bounds.Top) / raster.Height,
            bounds.Left,
            bounds.Top
        );
        var matrix = SKMatrix.Concat(toTarget, toRaster);
        if (!Suits(matrix) || !matrix.TryInvert(out var inverse))
            return false;
        var info = target.Info;
        if (info.ColorType != SKColorType.Bgra8888 || Texels.Of(raster) is not { } texels)
            return false;
        clip.Intersect(SKRectI.Create(info.Width, info.Height));
        Span<SKPoint> corners =
        [
            new(bounds.Left, bounds.Top),
            new(bounds.Right, bounds.Top),
            new(bounds.Right, bounds.Bottom),
            new(bounds.Left, bounds.Bottom),
        ];
        var outline = Outline.Of(toTarget, corners);
        // Skia cuts an outline that a clip crosses another way.
        if (!clip.Contains(outline.Bounds))
            return false;
        area.Intersect(clip);
        if (!area.IsEmpty)
            Draw(target, area, outline, inverse, texels, reach, tint, alpha);
        return true;
    }

    private static bool Suits(in SKMatrix matrix) =>
        Ssse3.IsSupported
        && Sse41.IsSupported
        && (matrix.SkewX != 0 || matrix.SkewY != 0)
        && matrix is { Persp0: 0, Persp1: 0, Persp2: 1 };

    private static void Draw(
        SKPixmap target,
        SKRectI area,
        Outline outline,
        in SKMatrix inverse,
        Texels texels,
        Rect reach,
        SKColor? tint,
        byte alpha
    )
    {
        var into = Writable(target);
        var (stride, width) = (target.RowBytes / sizeof(uint), area.Right);
        var from = texels.Pixels;
        var fromStride = texels.Width;
        var (lastX, lastY) = (texels.Width - 1, texels.Height - 1);
        // Texels that are not clear lie well inside these bounds; the rest of each row is not looked at.
        var (fromU, toU) = (reach.X * texels.Width - 1, (reach.X + reach.Width) * texels.Width + 1);
        var (fromV, toV) = (reach.Y * texels.Height - 1, (reach.Y + reach.Height) * texels.Height + 1);
        var (perU, perV) = (1.0 / inverse.ScaleX, 1.0 / inverse.SkewY);
        var tints = tint is { } colour
            ? Vector128.Create(colour.Blue, colour.Green, colour.Red, (ushort)255, 0, 0, 0, 0)
            : default;
        var opacity = Vector128.Create((ushort)alpha);

        for (var y = Math.Max(area.Top, outline.Bounds.Top); y < Math.Min(area.Bottom, outline.Bounds.Bottom); y++)
        {
            var centreY = y + 0.5f;
            var (acrossX, acrossY) = (
                centreY * inverse.SkewX + inverse.TransX,
                centreY * inverse.ScaleY + inverse.TransY
            );
            var covered = outline.Row(y);
            var (first, end) = (Math.Max(area.Left, covered.Start), Math.Min(area.Right, covered.End));
            Narrow(ref first, ref end, perU, acrossX, fromU, toU);
            Narrow(ref first, ref end, perV, acrossY, fromV, toV);
            var row = into.Slice(y * stride, width);
            for (var x = first; x < end; x++)
            {
                var centreX = x + 0.5f;
                var pointX = Fixed(centreX * inverse.ScaleX + acrossX);
                var pointY = Fixed(centreX * inverse.SkewY + acrossY);
                var (left, top) = (pointX >> 16, pointY >> 16);
                var (x0, x1) = (Math.Clamp(left, 0, lastX), Math.Min(Math.Max(left, -1) + 1, lastX));
                var y0 = Math.Clamp(top, 0, lastY) * fromStride;
                var y1 = Math.Min(Math.Max(top, -1) + 1, lastY) * fromStride;
                var (topLeft, topRight) = (from[y0 + x0], from[y0 + x1]);
                var (bottomLeft, bottomRight) = (from[y1 + x0], from[y1 + x1]);
                if ((topLeft | topRight | bottomLeft | bottomRight) == 0)
                    continue;

                var shade = Mix(topLeft, topRight, bottomLeft, bottomRight, Weight(pointX), Weight(pointY));
                if (alpha != 255)
                    shade = (shade * opacity + Vector128.Create((ushort)255)) >>> 8;
                if (tint is not null)
                {
                    var product = shade * tints + Vector128.Create((ushort)128);
                    shade = (product + (product >>> 8)) >>> 8;
                }
                row[x] = Over(shade, row[x]);
            }
        }
    }

    /// <summary>
    /// Narrows a row's pixels to those whose centres fall between two bounds along one of the raster's axes, on which
    /// a pixel is <paramref name="perStep"/> of the coordinate's steps. Reckoned wider than the exact steps would go.
    /// </summary>
    private static void Narrow(ref int first, ref int end, double perStep, float atZero, float from, float to)
    {
        if (double.IsInfinity(perStep))
        {
            if (atZero < from || atZero > to)
                end = first;
            return;
        }
        var (one, other) = ((from - atZero) * perStep - 0.5, (to - atZero) * perStep - 0.5);
        var (low, high) = (Math.Min(one, other), Math.Max(one, other));
        first = (int)Math.Max(first, Math.Min(Math.Floor(low) - 1, end));
        end = (int)Math.Min(end, Math.Max(Math.Ceiling(high) + 1, first));
    }

    /// <summary>A coordinate less half a texel, to sixteen bits after the point, rounding a half upwards.</summary>
    private static int Fixed(float coordinate) => (int)MathF.Floor(coordinate * 65536f + 0.5f) - 32768;

    /// <summary>The fraction of a fixed-point coordinate, less a half, as a signed 16-bit number.</summary>
    private static short Weight(int point) => (short)((point & 0xFFFF) ^ 0x8000);

    /// <summary>
    /// Four texels' channels, mixed across at both rows in 256ths and then down to 8 bits; the first four lanes hold the
    /// result. A product of two fractions of 2¹⁵ rounds as the processor's rounding high multiply does.
    /// </summary>
    private static Vector128<ushort> Mix(
        uint topLeft,
        uint topRight,
        uint bottomLeft,
        uint bottomRight,
        short across,
        short down
    )
    {
        var left = Widen(topLeft, bottomLeft);
        var right = Widen(topRight, bottomRight);
        var mixed = ((left + right) << 7) + Ssse3.MultiplyHighRoundScale((right - left) << 7, Vector128.Create(across));
        var halves = ((mixed.AsUInt16() + Vector128<ushort>.One) >>> 1).AsInt16();
        var below = Sse2.ShiftRightLogical128BitLane(halves, 8);
        var sum =
            halves
            + below
            + Vector128.Create((short)128)
            + Ssse3.MultiplyHighRoundScale(below - halves, Vector128.Create(down));
        return sum.AsUInt16() >>> 8;
    }

    /// <summary>Two pixels' channels, each in a 16-bit lane.</summary>
    private static Vector128<short> Widen(uint one, uint other) =>
        Sse41.ConvertToVector128Int16(Vector128.CreateScalar(one | (ulong)other << 32).AsByte());

    /// <summary>Lays a shade over a pixel, each channel clamped to 255.</summary>
    private static uint Over(Vector128<ushort> shade, uint below)
    {
        var under = Widen(below, 0).AsUInt16();
        var rest = Vector128.Create((ushort)255) - Sse2.ShuffleLow(shade, 0xFF);
        var sum = shade + ((under * rest + Vector128.Create((ushort)255)) >>> 8);
        return Sse2.PackUnsignedSaturate(sum.AsInt16(), default).AsUInt32().ToScalar();
    }

    private static Span<uint> Writable(SKPixmap pixels)
    {
        var all = pixels.GetPixelSpan<uint>();
        return MemoryMarshal.CreateSpan(ref MemoryMarshal.GetReference(all), all.Length);
    }

    /// <summary>Draws a few turned rasters both ways, with and without a tint and an opacity, over varied pixels.</summary>
    private static bool ComparesWithSkia()
    {
        const int Side = 80;
        var random = new Random(7);
        using var texels = new SKBitmap(Painter.Format(9, 13));
        var drop = texels.GetPixelSpan();
        for (var y = 0; y < 13; y++)
        {
            for (var x = 0; x < 9; x++)
            {
                var a = (byte)random.Next(256);
                drop[(y * 9 + x) * 4 + 3] = a;
                for (var channel = 0; channel < 3; channel++)
                    drop[(y * 9 + x) * 4 + channel] = (byte)random.Next(a + 1);
            }
        }
        using var raster = SKImage.FromBitmap(texels);
        using var paint = new SKPaint();
        for (var round = 0; round < 24; round++)
        {
            using var bySkia = new SKBitmap(Painter.Format(Side, Side));
            random.NextBytes(bySkia.GetPixelSpan());
            using var below = bySkia.Copy();
            var tint = round % 3 == 0 ? (SKColor?)null : new SKColor((uint)random.Next() | 0xFF000000);
            var alpha = (byte)(round % 2 == 0 ? 255 : random.Next(256));
            var matrix = SKMatrix
                .CreateTranslation(-4.5f, -6.5f)
                .PostConcat(SKMatrix.CreateRotationDegrees(random.NextSingle() * 360))
                .PostConcat(
                    SKMatrix.CreateScaleTranslation(1 + random.NextSingle() * 2, 1 + random.NextSingle() * 2, 40, 40)
                );
            var bounds = new SKRect(0, 0, 9, 13);
            paint.Color = SKColors.Black.WithAlpha(alpha);
            paint.ColorFilter = tint is { } colour ? SKColorFilter.CreateBlendMode(colour, SKBlendMode.Modulate) : null;
            using (var canvas = new SKCanvas(bySkia))
            {
                canvas.SetMatrix(matrix);
                canvas.DrawImage(raster, 0, 0, Painter.Smooth, paint);
            }
            paint.ColorFilter?.Dispose();
            using var pixels = below.PeekPixels();
            var everything = SKRectI.Create(Side, Side);
            var drawn = TryDraw(pixels, everything, everything, matrix, bounds, raster, new(0, 0, 1, 1), tint, alpha);
            if (!drawn || !bySkia.Bytes.AsSpan().SequenceEqual(below.Bytes))
                return false;
        }
        return true;
    }

    /// <summary>
    /// The pixels inside a convex outline, row by row, as Skia fills it without smoothing: each edge is taken to 64ths
    /// of a pixel, truncated, and stepped down the rows in 16.16 fixed point, and a row runs from the pixel nearest one
    /// edge to the one before the pixel nearest the other.
    /// </summary>
    /// <summary>The texels of the last raster drawn, read once.</summary>
    private sealed class Texels
    {
        [ThreadStatic]
        private static Texels? last;

        private Texels(SKImage raster, uint[] pixels, int width, int height) =>
            (Raster, Pixels, Width, Height) = (raster, pixels, width, height);

        public SKImage Raster { get; }
        public uint[] Pixels { get; }
        public int Width { get; }
        public int Height { get; }

        /// <summary>Null for a raster that is not premultiplied in the window's format.</summary>
        public static Texels? Of(SKImage raster)
        {
            if (last?.Raster == raster)
                return last;
            using var pixmap = raster.PeekPixels();
            if (pixmap is null || pixmap.ColorType != SKColorType.Bgra8888 || pixmap.AlphaType != SKAlphaType.Premul)
                return null;
            var (width, height, stride) = (pixmap.Width, pixmap.Height, pixmap.RowBytes / sizeof(uint));
            var pixels = new uint[width * height];
            var all = pixmap.GetPixelSpan<uint>();
            for (var y = 0; y < height; y++)
                all.Slice(y * stride, width).CopyTo(pixels.AsSpan(y * width));
            return last = new Texels(raster, pixels, width, height);
        }
    }

    private sealed class Outline
    {
        [ThreadStatic]
        private static Outline? reused;

        private readonly Edge[] edges = new Edge[4];
        private (int Start, int End)[] rows = new (int, int)[64];

        /// <summary>The pixels that the corners' bounds touch, with a pixel to spare.</summary>
        public SKRectI Bounds { get; private set; }

        public (int Start, int End) Row(int y) => rows[y - Bounds.Top];

        /// <param name="corners">In the order around the outline; mapped in place.</param>
        public static Outline Of(in SKMatrix matrix, Span<SKPoint> corners)
        {
            var outline = reused ??= new Outline();
            outline.Walk(matrix, corners);
            return outline;
        }

        private readonly SKPoint[] unmapped = new SKPoint[4];
        private readonly SKPoint[] mapped = new SKPoint[4];

        private void Walk(in SKMatrix matrix, Span<SKPoint> corners)
        {
            corners.CopyTo(unmapped);
            matrix.MapPoints(mapped, unmapped);
            var (left, top, right, bottom) = (float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
            foreach (var point in mapped)
                (left, top, right, bottom) = (
                    MathF.Min(left, point.X),
                    MathF.Min(top, point.Y),
                    MathF.Max(right, point.X),
                    MathF.Max(bottom, point.Y)
                );
            Bounds = new SKRectI(
                (int)MathF.Floor(left) - 1,
                (int)MathF.Floor(top) - 1,
                (int)MathF.Ceiling(right) + 1,
                (int)MathF.Ceiling(bottom) + 1
            );
            if (rows.Length < Bounds.Height)
                rows = new (int, int)[Bounds.Height * 2];
            rows.AsSpan(0, Bounds.Height).Clear();

            var count = 0;
            for (var i = 0; i < mapped.Length; i++)
            {
                if (Edge.Between(mapped[i], mapped[(i + 1) % mapped.Length]) is { } edge)
                    edges[count++] = edge;
            }
            var sorted = edges.AsSpan(0, count);
            sorted.Sort(
                static (one, other) =>
                    one.FirstY != other.FirstY ? one.FirstY.CompareTo(other.FirstY) : one.X.CompareTo(other.X)
            );
            if (count < 2)
                return;

            var (leftEdge, rightEdge, next) = (sorted[0], sorted[1], 2);
            var y = Math.Max(leftEdge.FirstY, rightEdge.FirstY);
            while (true)
            {
                var last = Math.Min(leftEdge.LastY, rightEdge.LastY);
                for (; y <= last; y++)
                {
                    var (start, end) = ((leftEdge.X + 0x8000) >> 16, (rightEdge.X + 0x8000) >> 16);
                    if (start > end)
                        (start, end) = (end, start);
                    if (start < end)
                        rows[y - Bounds.Top] = (start, end);
                    leftEdge.X += leftEdge.Step;
                    rightEdge.X += rightEdge.Step;
                }
                if (leftEdge.LastY == last)
                {
                    if (next == count || sorted[next].FirstY != y)
                        return;
                    leftEdge = sorted[next++];
                }
                if (rightEdge.LastY == last)
                {
                    if (next == count || sorted[next].FirstY != y)
                        return;
                    rightEdge = sorted[next++];
                }
            }
        }

        private record struct Edge(int X, int Step, int FirstY, int LastY)
        {
            /// <summary>Null for an edge that crosses no row's centre line.</summary>
            public static Edge? Between(SKPoint from, SKPoint to)
            {
                var (x0, y0, x1, y1) = ((int)(from.X * 64), (int)(from.Y * 64), (int)(to.X * 64), (int)(to.Y * 64));
                if (y0 > y1)
                    (x0, y0, x1, y1) = (x1, y1, x0, y0);
                var (top, bottom) = ((y0 + 32) >> 6, (y1 + 32) >> 6);
                if (top == bottom)
                    return null;
                var step = (int)Math.Clamp(((long)(x1 - x0) << 16) / (y1 - y0), -int.MaxValue, int.MaxValue);
                var down = (top << 6) + 32 - y0;
                return new Edge((x0 + (int)((long)step * down >> 16)) << 10, step, top, bottom - 1);
            }
        }
    }
}
