/*
 * Checks that TurnedPicture draws a rotated raster byte for byte as Skia does, and that it
 * declines the cases meant for Skia. The first test fills two bitmaps with the same random pixels,
 * draws on one with an SKCanvas and on the other with TryDraw using the same matrix, and compares
 * their bytes. The second expects TryDraw to return false and to leave the pixels untouched.
 * Opaque and Fill make the random input.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumbrae.Engine.Tests;

public sealed class TurnedPictureTests
{
    private const int Side = 320;

    // Rasters of weather, and one with no clear texels at its outline, turned any way, a quarter turn included, and
    // scaled, tinted or not, at any opacity, over clear, opaque and translucent pixels.
    [Theory]
    [InlineData("Icons/raindrop", 5, 47)]
    [InlineData("Icons/raindrop", 6, 54)]
    [InlineData("Icons/raindrop", 12, 108)]
    [InlineData("Icons/snowflake", 23, 23)]
    [InlineData("Icons/leaf", 35, 35)]
    [InlineData(null, 9, 13)]
    public void A_turned_raster_comes_out_as_Skia_draws_it(string? sprite, int width, int height)
    {
        // The seed comes from the size, so a case repeats the same 200 rounds on each run and a
        // failing round can be found again. Adding, removing or reordering a call on random
        // changes the rounds that follow.
        var random = new Random(width * height);
        using var opaque = Opaque(width, height, random);
        var raster = sprite is null ? opaque : RasterCache.Get(Assets.Sprite(sprite), new(width, height));
        var reach = ParticleEmitter.ReachOf(raster);
        Assert.True(TurnedPicture.IsLikeSkia);
        for (var round = 0; round < 200; round++)
        {
            using var bySkia = new SKBitmap(Painter.Format(Side, Side));
            Fill(bySkia, random);
            // Copied after the fill and before Skia draws, so both pictures are blended over the
            // same pixels.
            using var byEngine = bySkia.Copy();
            SKColor? tint = random.Next(3) == 0 ? null : new SKColor((uint)random.Next() | 0xFF000000);
            var alpha = (byte)(random.Next(2) == 0 ? 255 : random.Next(256));
            // The drawn size lies between half and one and a half times the raster's. With the
            // scale of at most 1.2 below, the tallest raster reaches less than 98 pixels from its
            // centre (108 / 2 * 1.5 * 1.2 = 97.2 along its length), so it stays inside the 320
            // pixels and is never cut.
            var (x, y) = (width / 2f * (0.5f + random.NextSingle()), height / 2f * (0.5f + random.NextSingle()));
            var bounds = new SKRect(-x, -y, x, y);
            SKMatrix matrix;
            using (var canvas = new SKCanvas(bySkia))
            {
                canvas.Translate(Side / 2f + random.NextSingle() * 9, Side / 2f + random.NextSingle() * 9);
                canvas.Scale(0.5f + random.NextSingle() * 0.7f);
                // Half of the rounds take a fixed angle, because exact quarter turns would hardly
                // ever come up at random.
                canvas.RotateDegrees(
                    random.Next(6) switch
                    {
                        0 => -8,
                        1 => 90,
                        2 => 270,
                        _ => random.NextSingle() * 360,
                    }
                );
                // Taken while the canvas still exists, so that TryDraw gets the very matrix Skia
                // used, with the same rounding.
                matrix = canvas.TotalMatrix;
                using var paint = new SKPaint { Color = SKColors.Black.WithAlpha(alpha) };
                using var filter = tint is { } colour
                    ? SKColorFilter.CreateBlendMode(colour, SKBlendMode.Modulate)
                    : null;
                paint.ColorFilter = filter;
                canvas.DrawImage(raster, bounds, Painter.Smooth, paint);
            }
            // The pixmap points into the bitmap's own memory, so what TryDraw writes to it shows
            // up in byEngine.Bytes.
            using var pixels = byEngine.PeekPixels();
            var everything = SKRectI.Create(Side, Side);

            var drew = TurnedPicture.TryDraw(
                pixels,
                everything,
                everything,
                matrix,
                bounds,
                raster,
                reach,
                tint,
                alpha
            );

            Assert.True(drew);
            // There is no tolerance: one channel that is off by one fails the round.
            Assert.True(bySkia.Bytes.AsSpan().SequenceEqual(byEngine.Bytes), $"Round {round} differs from Skia.");
        }
    }

    // Skia draws these faster, another way, or cut by the clip in its own way.
    [Theory]
    [InlineData(1, 0, 12, 320)] // Upright
    [InlineData(-1, 0, 12, 320)] // Upright too, turned half round
    [InlineData(0.8f, 0.6f, 80, 320)] // Wide
    [InlineData(0.8f, 0.6f, 12, 170)] // Cut by the clip
    public void A_raster_that_Skia_must_draw_is_left_to_it(float cos, float sin, int width, int clipped)
    {
        var raster = RasterCache.Get(Assets.Sprite("Icons/raindrop"), new(width, 108));
        // Makes sure that the cache returned the width asked for, since the wide case depends on
        // it.
        Assert.Equal(width, raster.Width);
        using var bitmap = new SKBitmap(Painter.Format(Side, Side));
        using var pixels = bitmap.PeekPixels();
        var matrix = new SKMatrix(cos, -sin, 160, sin, cos, 160, 0, 0, 1);
        var bounds = new SKRect(-width / 2f, -54, width / 2f, 54);

        var drew = TurnedPicture.TryDraw(
            pixels,
            SKRectI.Create(Side, Side),
            SKRectI.Create(Side, clipped),
            matrix,
            bounds,
            raster,
            ParticleEmitter.ReachOf(raster),
            tint: null,
            alpha: 255
        );

        Assert.False(drew);
        // The refusal must come before the first pixel is written, or Skia would then blend over a
        // half-drawn picture.
        Assert.All(bitmap.Bytes, value => Assert.Equal(0, value));
    }

    /// <summary>
    /// Random colours with the top byte, the alpha, set to 255, so the outline has no clear texels.
    /// The caller owns the image and disposes of it.
    /// </summary>
    private static SKImage Opaque(int width, int height, Random random)
    {
        using var bitmap = new SKBitmap(Painter.Format(width, height));
        random.NextBytes(bitmap.GetPixelSpan());
        foreach (ref var pixel in MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()))
            pixel |= 0xFF00_0000;
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>
    /// Makes about a third of the pixels clear, a third opaque and the rest of any opacity, so that
    /// blending meets both extremes often.
    /// </summary>
    private static void Fill(SKBitmap bitmap, Random random)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (var i = 0; i < pixels.Length; i++)
        {
            var alpha = (uint)(
                random.Next(3) switch
                {
                    0 => 0,
                    1 => 255,
                    _ => random.Next(256),
                }
            );
            // The pixels are premultiplied, so no channel may exceed the alpha: with an alpha of
            // 100 it lies between 0 and 100. The + 1 is there because the upper bound of Next is
            // exclusive.
            uint Channel() => (uint)random.Next((int)alpha + 1);
            pixels[i] = alpha << 24 | Channel() << 16 | Channel() << 8 | Channel();
        }
    }
}
