using SkiaSharp;

namespace Lumbrae.Engine;

/// <summary>Multiplies a picture by a colour, keeping the filter for as long as the colour stays.</summary>
internal struct Tint
{
    private SKColor color;
    private SKColorFilter? filter;

    public SKPaint Paint(Painter painter, Color tint)
    {
        var paint = painter.Fill(tint);
        var opaque = tint.WithAlpha(1).ToSkia();
        if (opaque == SKColors.White)
            return paint;
        if (filter is null || opaque != color)
        {
            filter?.Dispose();
            (color, filter) = (opaque, SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate));
        }
        paint.ColorFilter = filter;
        return paint;
    }
}
