/*
 * Turns one engine graphic into a delegate of Skia calls. Prepare picks a helper by the graphic's
 * type, and the helper builds paints, glyph runs or a bitmap at once and appends closures that
 * only draw them. Closures run in the order they were added, so what lies beneath has to be added
 * first. Y is negated throughout, because nodes count upwards and Skia downwards.
 */
using SkiaSharp;

namespace Lumbrae.Benchmarks;

/// <summary>The plainest Skia calls that draw one graphic. It knows only the looks that the benchmarked screens use.</summary>
internal sealed class DirectCalls(Graphic graphic, float alpha, SKMatrix toWindow)
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    public static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    /// <summary>
    /// As a share of the font size; AddLabel uses it to centre the letters on their line.
    /// </summary>
    private const float CapHeight = 0.71f;

    private static readonly Dictionary<Font, SKTypeface> Faces = [];

    /// <summary>
    /// Flipping swaps top and bottom: a node rect with Y from -10 to 30 gets the top -30 and the
    /// bottom 10.
    /// </summary>
    private readonly SKRect rect = new(
        graphic.Node.Rect.X,
        -graphic.Node.Rect.Max.Y,
        graphic.Node.Rect.Max.X,
        -graphic.Node.Rect.Y
    );
    /// <summary>
    /// Starts as a call that draws nothing, which is what a graphic of no handled type, or an image
    /// without a sprite, ends up with.
    /// </summary>
    private Action<SKCanvas> calls = _ => { };

    /// <summary>An image's calls are in window pixels, and all others in their node's units.</summary>
    public Action<SKCanvas> Prepare()
    {
        // Each helper appends to the same delegate, so a second Prepare on one instance would draw
        // everything twice.
        if (graphic is Box box)
            AddBox(box);
        else if (graphic is Label label)
            AddLabel(label);
        else if (graphic is Image { ShownSprite: { } sprite } image)
            AddImage(image, sprite);
        else if (graphic is Image3Slices)
            AddRoundRect(SKRect.Inflate(rect, -rect.Height / 32, -rect.Height / 32), Box.Round, Fill(graphic.Color));
        return calls;
    }

    private void AddBox(Box box)
    {
        if (box.Shadow.Color.A > 0)
        {
            var shade = Fill(box.Shadow.Color);
            shade.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, box.Shadow.Blur);
            AddRoundRect(rect with { Location = rect.Location + new SKPoint(0, box.Shadow.Drop) }, box.Radius, shade);
        }
        AddRoundRect(rect, box.Radius, Fill(box.Color));
        // A stroke straddles its path, so the path moves in by half the border to keep it within
        // the box. A border of 4 gives an inset of 2, and the stroke covers the outer 4 units.
        var inset = box.BorderWidth / 2;
        if (inset > 0)
            AddRoundRect(SKRect.Inflate(rect, -inset, -inset), box.Radius - inset, Stroke(box.BorderColor, 2 * inset));
    }

    private void AddRoundRect(SKRect shape, float radius, SKPaint paint)
    {
        // No corner may exceed half the shorter side: a radius of 50 on a 200 x 40 shape becomes
        // 20.
        radius = MathF.Min(radius, MathF.Min(shape.Width, shape.Height) / 2);
        calls += canvas => canvas.DrawRoundRect(shape, radius, radius, paint);
    }

    private void AddLabel(Label label)
    {
        if (!Faces.TryGetValue(label.Font, out var face))
            Faces[label.Font] = face = SKTypeface.FromFile(Path.Combine(Assets.Folder, "Fonts", $"{label.Font}.ttf"));
        var size = label.ShownFontSize;
        using var font = new SKFont(face, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };
        // The first baseline. Alignment.Y counts from the bottom, so 1 puts the text at the top of
        // the rect. Half a line plus half the cap height then leads from the line's top to its
        // baseline: 85.5 units at size 100.
        var y = rect.Top + (rect.Height - label.TextSize.Y) * (1 - label.Alignment.Y) + size * (1 + CapHeight) / 2;
        foreach (var line in label.ShownLines.Where(line => line != ""))
        {
            // Letter spacing is a share of the font size. Five letters at size 40 with 0.05 get
            // gaps of 2, which widen the line by 8 before it is aligned.
            var gap = label.LetterSpacing * size;
            var x = rect.Left + (rect.Width - font.MeasureText(line) - gap * (line.Length - 1)) * label.Alignment.X;
            float[] offsets = [.. font.GetGlyphOffsets(line, x).Select((offset, i) => offset + i * gap)];
            var blob = SKTextBlob.CreateHorizontal(line, font, offsets, y)!;
            if (label.Shadow.Color.A > 0)
                AddText(blob, label.Shadow.Drop, Fill(label.Shadow.Color));
            // Twice the outline's width, because the fill drawn next covers the inner half of the
            // stroke.
            if (label.OutlineWidth > 0)
                AddText(blob, 0, Stroke(label.OutlineColor, 2 * label.OutlineWidth));
            AddText(blob, 0, Fill(label.Color));
            y += size * label.LineSpacing;
        }
    }

    private void AddText(SKTextBlob blob, float drop, SKPaint paint) =>
        calls += canvas => canvas.DrawText(blob, 0, drop, paint);

    private void AddImage(Image image, Sprite sprite)
    {
        var place = toWindow.MapRect(
            image.Fit == ImageFit.Contain ? rect.AspectFit(new(sprite.Size.X, sprite.Size.Y)) : rect
        );
        // The sprite is rasterised at the size it has in the window, so the prepared call copies
        // pixels without scaling.
        var size = new SKSizeI((int)MathF.Round(place.Width), (int)MathF.Round(place.Height));
        using var file = SKImage.FromEncodedData(sprite.ToPng(size.Width, size.Height));
        using var tint = new SKPaint
        {
            ColorFilter = SKColorFilter.CreateBlendMode(Fill(image.Color).Color, SKBlendMode.Modulate),
        };
        using var tinted = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        tinted.Canvas.DrawImage(file, 0, 0, Smooth, tint);

        var (bitmap, paint) = (tinted.Snapshot(), image.Opaque ? Copy : null);
        // Whole pixels, since a fractional position would need resampling: a left edge at 10.4
        // goes to 10.
        var (x, y) = (MathF.Round(place.MidX - size.Width / 2f), MathF.Round(place.MidY - size.Height / 2f));
        calls += canvas => canvas.DrawImage(bitmap, x, y, default(SKSamplingOptions), paint);
    }

    /// <summary>
    /// Only the alpha channel takes up the opacity inherited from the nodes: 0.5 under 0.5 gives
    /// 0.25.
    /// </summary>
    private SKPaint Fill(Color color) =>
        new() { IsAntialias = true, ColorF = new(color.R, color.G, color.B, color.A * alpha) };

    private SKPaint Stroke(Color color, float width)
    {
        var paint = Fill(color);
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, width, SKStrokeJoin.Round);
        return paint;
    }
}
