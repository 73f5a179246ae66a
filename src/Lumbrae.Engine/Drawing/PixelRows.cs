using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Lumbrae.Engine;

/// <summary>
/// Copies and lays premultiplied pixels over others in many small areas, without the cost of a Skia call for each.
/// Both give exactly the pixels that Skia gives.
/// </summary>
internal static class PixelRows
{
    private const uint RedBlue = 0x00FF_00FF;

    /// <summary>The pixels of a pixmap, to write.</summary>
    public static Span<uint> Writable(SKPixmap pixels)
    {
        var all = pixels.GetPixelSpan<uint>();
        return MemoryMarshal.CreateSpan(ref MemoryMarshal.GetReference(all), all.Length);
    }

    public static void Copy(ReadOnlySpan<uint> from, int fromStride, Span<uint> into, int intoStride, SKRectI area)
    {
        for (var y = area.Top; y < area.Bottom; y++)
        {
            from.Slice(y * fromStride + area.Left, area.Width)
                .CopyTo(into.Slice(y * intoStride + area.Left, area.Width));
        }
    }

    /// <summary>
    /// Lays the pixels over those below them as Skia's own blitter for a picture drawn at its size does: each channel
    /// becomes s + d × (256 − the alpha of s) / 256, rounded down.
    /// </summary>
    public static void Over(ReadOnlySpan<uint> from, int fromStride, Span<uint> into, int intoStride, SKRectI area)
    {
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var top = from.Slice(y * fromStride + area.Left, area.Width);
            var below = into.Slice(y * intoStride + area.Left, area.Width);
            var i = 0;
            if (Vector256.IsHardwareAccelerated)
            {
                var tops = MemoryMarshal.Cast<uint, Vector256<uint>>(top);
                var belows = MemoryMarshal.Cast<uint, Vector256<uint>>(below);
                for (var v = 0; v < tops.Length; v++)
                {
                    var s = tops[v];
                    if (s == Vector256<uint>.Zero)
                        continue;
                    var d = belows[v];
                    var scale = Vector256.Create(256u) - (s >>> 24);
                    var redBlue = ((d & Vector256.Create(RedBlue)) * scale >>> 8) & Vector256.Create(RedBlue);
                    var alphaGreen = ((d >>> 8) & Vector256.Create(RedBlue)) * scale & Vector256.Create(~RedBlue);
                    belows[v] = s + (redBlue | alphaGreen);
                }
                i = tops.Length * Vector256<uint>.Count;
            }
            for (; i < top.Length; i++)
            {
                var (s, d) = (top[i], below[i]);
                var scale = 256 - (s >> 24);
                below[i] = s + ((((d & RedBlue) * scale) >> 8) & RedBlue | ((d >> 8) & RedBlue) * scale & ~RedBlue);
            }
        }
    }
}
