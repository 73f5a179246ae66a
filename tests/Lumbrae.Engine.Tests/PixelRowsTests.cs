/*
 * Compares PixelRows.Over with Skia's own drawing on random bitmaps. In each round both start from
 * equal copies of a random background and lay the same top picture over it within a random area.
 * The seed is fixed, so a failure comes back on every run.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumbrae.Engine.Tests;

public sealed class PixelRowsTests
{
    private const int Side = 64;

    // Clear, opaque and translucent pixels, in runs and alone, over opaque and translucent ones, in areas of any width.
    [Fact]
    public void Pixels_laid_over_others_come_out_as_Skia_draws_them()
    {
        var random = new Random(3);
        using var top = new SKBitmap(Painter.Format(Side, Side));
        Fill(top, random);
        using var topImage = SKImage.FromBitmap(top);

        for (var round = 0; round < 300; round++)
        {
            using var bySkia = new SKBitmap(Painter.Format(Side, Side));
            Fill(bySkia, random);
            using var byRows = bySkia.Copy();
            var (left, topEdge) = (random.Next(Side), random.Next(Side));
            // The right and bottom edges are exclusive; adding 1 keeps the area at least one pixel
            // wide and high, and inside the bitmap.
            var area = new SKRectI(left, topEdge, random.Next(left, Side) + 1, random.Next(topEdge, Side) + 1);

            using (var canvas = new SKCanvas(bySkia))
            {
                canvas.ClipRect(area);
                canvas.DrawImage(topImage, 0, 0, default(SKSamplingOptions), null);
            }
            PixelRows.Over(Pixels(top), Side, Pixels(byRows), Side, area);

            // Whole bitmaps are compared, so a pixel changed outside the area fails too.
            Assert.Equal(bySkia.Bytes, byRows.Bytes);
        }
    }

    private static Span<uint> Pixels(SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    private static void Fill(SKBitmap bitmap, Random random)
    {
        var pixels = Pixels(bitmap);
        for (var i = 0; i < pixels.Length; )
        {
            var run = Math.Min(pixels.Length - i, random.Next(1, 20));
            var kind = random.Next(4);
            for (var end = i + run; i < end; i++)
            {
                var alpha = kind switch
                {
                    0 => 0u,
                    1 => 255u,
                    _ => (uint)random.Next(256),
                };
                // The colours are premultiplied, so no channel may exceed alpha: an alpha of 128
                // allows 0 to 128, and a clear pixel is all zero.
                uint Channel() => (uint)random.Next((int)alpha + 1);
                pixels[i] = alpha << 24 | Channel() << 16 | Channel() << 8 | Channel();
            }
        }
    }
}
