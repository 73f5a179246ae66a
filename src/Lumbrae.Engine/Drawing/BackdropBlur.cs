using SkiaSharp;

namespace Lumbrae.Engine;

/// <summary>
/// Blurs everything of a lower sort order; give it the whole screen and an order of its own. It blurs a reduced
/// copy, and keeps the result while what is behind stands still.
/// </summary>
public sealed class BackdropBlur : Graphic
{
    private const int ReducedHeight = 240;
    private const float Sigma = 2.2f;

    // Movement behind a blur is hard to follow anyway.
    private const float SecondsBetweenRefreshes = 0.15f;

    private SKSurface? enlarged;
    private SKImage? blurred;
    private float refreshedAt;

    internal bool IsStale { get; set; }

    internal override bool IsOpaque => Color.A == 1;

    internal bool NeedsRefresh(Viewport viewport) =>
        blurred?.Height != viewport.Area.Height || (IsStale && Clock.RealTime - refreshedAt >= SecondsBetweenRefreshes);

    internal void Refresh(Painter painter, Viewport viewport, ReadOnlySpan<DrawItem> behind)
    {
        var width = (int)MathF.Round(ReducedHeight * viewport.ScreenSize.X / viewport.ScreenSize.Y);
        var area = SKRectI.Create(width, ReducedHeight);
        using var reduced = SKSurface.Create(Painter.Format(width, ReducedHeight));
        painter.Paint(
            reduced.Canvas,
            viewport with
            {
                Area = new(0, 0, width, ReducedHeight),
            },
            viewport.Scale,
            behind,
            area,
            SKColors.Black
        );

        using var sharp = reduced.Snapshot();
        using var filter = SKImageFilter.CreateBlur(Sigma, Sigma, SKShaderTileMode.Clamp, null, (SKRect)area);
        using var blur = new SKPaint { ImageFilter = filter };
        reduced.Canvas.DrawImage(sharp, 0, 0, default(SKSamplingOptions), blur);

        using var soft = reduced.Snapshot();
        Enlarge(soft, SKRectI.Create(viewport.Area.Width, viewport.Area.Height));
        (refreshedAt, IsStale) = (Clock.RealTime, false);
    }

    internal override void Draw(Painter painter)
    {
        if (blurred is null)
            return;
        var paint = painter.Fill(Color);
        if (IsOpaque && painter.Alpha == 1)
            paint.BlendMode = SKBlendMode.Src;
        painter.DrawImage(blurred, painter.Rect, paint);
    }

    protected override void OnDisable() => FreePicture();

    // The surface is kept from one refresh to the next: fresh memory of this size costs more than the drawing.
    private void Enlarge(SKImage soft, SKRectI area)
    {
        if (blurred?.Info.Size != area.Size)
            FreePicture();
        blurred?.Dispose();
        enlarged ??= SKSurface.Create(Painter.Format(area.Width, area.Height));
        // The picture is opaque, so blending replaces the old one; Skia enlarges faster that way than when told to.
        using (var drawing = new BandedDrawing(enlarged, area))
            drawing.Canvas.DrawImage(soft, area, Painter.Smooth);
        using var pixels = enlarged.PeekPixels();
        blurred = SKImage.FromPixels(pixels);
    }

    private void FreePicture()
    {
        blurred?.Dispose();
        enlarged?.Dispose();
        (blurred, enlarged) = (null, null);
    }
}
