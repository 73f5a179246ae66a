using SkiaSharp;

namespace Lumbrae.Engine;

/// <summary>Draws display items with Skia. Graphics draw in their node's coordinates, with y turned downwards.</summary>
internal sealed class Painter : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint paint = new() { IsAntialias = true };
    private Matrix3x2 toWindow;

    // Until it is initialised, Skia leaves the processor's wider vector instructions unused.
    static Painter() => SKGraphics.Init();

    public SKCanvas Canvas { get; private set; } = null!;
    public Viewport Viewport { get; private set; }

    /// <summary>The rectangle of the graphic being drawn.</summary>
    public SKRect Rect { get; private set; }
    public float Alpha { get; private set; }
    public bool IsUpright => toWindow is { M12: 0, M21: 0 };

    /// <summary>From the graphic's coordinates, y down, to the window's pixels: the canvas's matrix.</summary>
    public Matrix3x2 Matrix => toWindow;

    /// <summary>Tells the window pixels that something opaque will cover, so that drawing there can be left out.</summary>
    public Func<SKRectI, bool>? Hides { get; set; }

    /// <summary>Window pixels per unit once animations have settled: the density to rasterise pictures at.</summary>
    public float Density { get; private set; }

    public static SKImageInfo Format(int width, int height) =>
        new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);

    /// <summary>The window pixels that a screen area touches, with room for antialiasing unless it is exact.</summary>
    public static SKRectI ToPixels(Rect area, Viewport viewport, bool isExact = false)
    {
        var (x, y, width, height) = viewport.Area;
        var pixels = SKRectI.Ceiling(ToWindow(area, viewport), outwards: true);
        if (!isExact)
            pixels.Inflate(2, 2);
        return SKRectI.Intersect(pixels, SKRectI.Create(x, y, width, height));
    }

    /// <summary>The window pixels that the screen fills.</summary>
    public static SKRectI PixelsOf(Viewport viewport) =>
        SKRectI.Create(viewport.Area.X, viewport.Area.Y, viewport.Area.Width, viewport.Area.Height);

    /// <summary>
    /// The area grown to hold every item drawn in it that a clip would draw otherwise, within some bounds: drawn with
    /// that clip, the area comes out as if all of the window were drawn.
    /// </summary>
    public static SKRectI Uncut(ReadOnlySpan<DrawItem> items, Viewport viewport, SKRectI area, SKRectI within)
    {
        var uncut = area;
        foreach (ref readonly var item in items)
        {
            if (item is { Graphic.IsCutExactly: true, ToScreen: { M12: 0, M21: 0 }, Graphic.FillAmount: 1 })
                continue;
            var pixels = ToPixels(item.Bounds, viewport);
            if (pixels.IntersectsWith(area))
                uncut = SKRectI.Union(uncut, pixels);
        }
        return SKRectI.Intersect(uncut, within);
    }

    /// <param name="background">Fills what no item covers. Null keeps what the canvas holds there.</param>
    public void Paint(
        SKCanvas canvas,
        Viewport viewport,
        float density,
        ReadOnlySpan<DrawItem> items,
        SKRectI pixels,
        SKColor? background
    )
    {
        (Canvas, Viewport) = (canvas, viewport);
        var first = items.Length - 1;
        while (first >= 0 && !Covers(items[first], pixels))
            first--;
        if (first < 0 && background is { } fill)
            canvas.DrawColor(fill, SKBlendMode.Src);
        foreach (ref readonly var item in items[Math.Max(first, 0)..])
        {
            if (ToPixels(item.Bounds, viewport).IntersectsWith(pixels))
                Draw(item, density);
        }
    }

    /// <summary>The one shared paint, set to a plain fill of that colour at the item's opacity.</summary>
    public SKPaint Fill(Color color)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color.ToSkia(Alpha);
        return paint;
    }

    public SKPaint Stroke(Color color, float width)
    {
        Fill(color);
        (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, width, SKStrokeJoin.Round);
        return paint;
    }

    /// <summary>Copies pixel for pixel when the picture is upright and at its own size, which is both sharp and fast.</summary>
    public void DrawImage(SKImage image, SKRect target, SKPaint with, bool snaps = true)
    {
        var fits =
            IsUpright
            && MathF.Abs(target.Width * toWindow.M11 - image.Width) <= 1
            && MathF.Abs(target.Height * toWindow.M22 - image.Height) <= 1;
        if (!snaps || !fits)
        {
            Canvas.DrawImage(image, target, Smooth, with);
            return;
        }
        var corner =
            Vector2.Transform(new(target.MidX, target.MidY), toWindow) - new Vector2(image.Width, image.Height) / 2;
        Canvas.ResetMatrix();
        Canvas.DrawImage(image, MathF.Round(corner.X), MathF.Round(corner.Y), default(SKSamplingOptions), with);
    }

    public void Dispose() => paint.Dispose();

    private static SKRect ToWindow(Rect area, Viewport viewport)
    {
        var (x, y, width, height) = area.Transform(viewport.ScreenToWindow);
        return SKRect.Create(x, y, width, height);
    }

    private bool Covers(in DrawItem item, SKRectI pixels) =>
        item is { Graphic.IsOpaque: true, Alpha: 1, ToScreen: { M12: 0, M21: 0 } }
        && SKRectI.Round(ToWindow(item.Bounds, Viewport)).Contains(pixels);

    private void Draw(in DrawItem item, float density)
    {
        Rect = new(item.Rect.X, -item.Rect.Max.Y, item.Rect.Max.X, -item.Rect.Y);
        (Alpha, Density) = (item.Alpha, item.RestScale * density);
        toWindow = Matrix3x2.CreateScale(1, -1) * item.ToScreen * Viewport.ScreenToWindow;

        var saved = Canvas.Save();
        Canvas.ClipRect(ToWindow(item.Clip, Viewport));
        Canvas.SetMatrix(
            new SKMatrix(toWindow.M11, toWindow.M21, toWindow.M31, toWindow.M12, toWindow.M22, toWindow.M32, 0, 0, 1)
        );
        if (item.Graphic.FillAmount < 1)
            ClipToFill(item.Graphic.FillMethod, item.Graphic.FillAmount, item.Graphic.Node.IsMirrored);
        App.Guard((item.Graphic, Painter: this), static drawing => drawing.Graphic.Draw(drawing.Painter));
        Canvas.RestoreToCount(saved);
    }

    private void ClipToFill(FillMethod method, float amount, bool mirrored)
    {
        if (method == FillMethod.FromLeft)
        {
            var width = Rect.Width * amount;
            Canvas.ClipRect(
                mirrored ? Rect with { Left = Rect.Right - width } : Rect with { Right = Rect.Left + width }
            );
        }
        else if (method == FillMethod.FromBottom)
        {
            Canvas.ClipRect(Rect with { Top = Rect.Bottom - Rect.Height * amount });
        }
        else
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(Rect.MidX, Rect.MidY);
            builder.ArcTo(SKRect.Inflate(Rect, Rect.Width / 2, Rect.Height / 2), -90, 360 * amount, forceMoveTo: false);
            using var sector = builder.Detach();
            Canvas.ClipPath(sector, antialias: true);
        }
    }
}
