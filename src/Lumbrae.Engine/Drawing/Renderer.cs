using SkiaSharp;

namespace Lumbrae.Engine;

/// <summary>Keeps the host's pixels up to date, drawing only where the picture changed.</summary>
internal sealed class Renderer(Stage stage, IHost host) : IDisposable
{
    private static readonly SKColor Letterbox = new(0x15, 0x18, 0x2E);

    private readonly DamageTracker damage = new();
    private readonly Painter painter = new();
    private readonly PixelRect[] changed = new PixelRect[DamageTracker.MostAreas + 1];
    private SKSurface? surface;
    private FrameBuffer buffer;
    private long drawnVersion;
    private int drawnReorderings;
    private BackdropBlur? drawnBlur;
    private int blurIndex = -1;

    public void Draw()
    {
        if (host.AcquireFrame() is not { } frame)
            return;
        var viewport = Viewport.Fit(host.Screen.Size, frame.Width, frame.Height);
        var isNewWindow = frame != buffer || surface is null;
        if (isNewWindow)
        {
            surface?.Dispose();
            surface = SKSurface.Create(Painter.Format(frame.Width, frame.Height), frame.Pixels, frame.Stride);
            if (viewport.Area != new PixelRect(0, 0, frame.Width, frame.Height))
                surface.Canvas.Clear(Letterbox);
            buffer = frame;
            RasterCache.SuitWindow(frame.Width, frame.Height);
        }
        FindDamage(viewport, isNewWindow);

        var count = 0;
        foreach (var area in damage.Areas)
        {
            var pixels = Painter.ToPixels(area, viewport);
            Paint(surface!, viewport, stage.DisplayList.Items, pixels);
            changed[count++] = new(pixels.Left, pixels.Top, pixels.Width, pixels.Height);
        }
        if (isNewWindow)
            host.Present([new(0, 0, frame.Width, frame.Height)]);
        else if (count > 0)
            host.Present(changed.AsSpan(0, count));
    }

    public byte[] CapturePng(float scale, int belowOrder)
    {
        var size = host.Screen.Size * scale;
        var viewport = Viewport.Fit(host.Screen.Size, (int)size.X, (int)size.Y);
        var items = stage.DisplayList.Items;
        while (items is [.., var last] && last.Order >= belowOrder)
            items = items[..^1];
        if (IndexOfBlur(items) is >= 0 and var index)
            ((BackdropBlur)items[index].Graphic).Refresh(painter, viewport, items[..index]);

        using var target = SKSurface.Create(Painter.Format((int)size.X, (int)size.Y));
        Paint(target, viewport, items, SKRectI.Create((int)size.X, (int)size.Y));
        using var pixels = target.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        return png.ToArray();
    }

    public void Dispose()
    {
        surface?.Dispose();
        painter.Dispose();
    }

    private void FindDamage(Viewport viewport, bool isNewWindow)
    {
        var list = stage.DisplayList;
        var everything = isNewWindow || drawnReorderings != stage.Reorderings;
        damage.Clear();
        if (list.Version != drawnVersion)
            blurIndex = IndexOfBlur(list.Items);
        var blurItem = blurIndex < 0 ? default : list.Items[blurIndex];
        var blur = (BackdropBlur?)blurItem.Graphic;
        // A blur that has been out of sight has not followed what is behind it.
        everything |= blur != drawnBlur;
        if (list.Version != drawnVersion)
            damage.Compare(list.Items, blur, blurItem);
        (drawnVersion, drawnReorderings, drawnBlur) = (list.Version, stage.Reorderings, blur);

        if (blur is not null && (everything || blur.NeedsRefresh(viewport)))
        {
            blur.Refresh(painter, viewport, list.Items[..blurIndex]);
            everything = true;
        }
        if (everything)
            damage.Add(stage.Root.Rect);
    }

    private void Paint(SKSurface target, Viewport viewport, ReadOnlySpan<DrawItem> items, SKRectI pixels)
    {
        using var drawing = new BandedDrawing(target, pixels);
        painter.Paint(drawing.Canvas, viewport, viewport.Scale, items, pixels, Letterbox);
    }

    private static int IndexOfBlur(ReadOnlySpan<DrawItem> items)
    {
        var index = items.Length - 1;
        while (index >= 0 && items[index].Graphic is not BackdropBlur)
            index--;
        return index;
    }
}
