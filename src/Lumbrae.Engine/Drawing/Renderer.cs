/*
 * Draws a frame into the pixel buffer that the host lends, and tells the host which rectangles
 * changed. Draw makes its surfaces suit the buffer, has FindDamage compare the display list with
 * what the last frame drew, and then paints the damaged areas. Without particles it paints them
 * straight from the list; with particles it goes through the still layers, which hold what lies
 * before and after the emitters in the list. The drawn fields carry the last frame's state to the
 * next comparison. CapturePng paints on a surface of its own instead.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumbrae.Engine;

/// <summary>Keeps the host's pixels up to date, drawing only where the picture changed.</summary>
internal sealed class Renderer(Stage stage, IHost host) : IDisposable
{
    internal static readonly SKColor Letterbox = new(0x15, 0x18, 0x2E);

    private readonly DamageTracker damage = new();
    private readonly Painter painter = new();
    private readonly StillLayers layers = new();
    private readonly List<PixelRect> changed = [];
    private SKSurface? surface;

    // What a part of the window or of a layer is drawn on first, to come out as if all of it were drawn.
    private SKSurface? scratch;
    /// <summary>
    /// Compared with each acquired frame: partial drawing relies on the buffer still holding the
    /// previous picture.
    /// </summary>
    private FrameBuffer buffer;
    private long drawnVersion;
    private int drawnReorderings;
    private BackdropBlur? drawnBlur;
    /// <summary>
    /// This index and the moving span point into the display list, so they hold only for the list
    /// version they were found in.
    /// </summary>
    private int blurIndex = -1;
    private MovingSpan moving = MovingSpan.None;
    private (Graphic?, int, Graphic?, int) drawnMoving;

    public void Draw()
    {
        // Returning before FindDamage leaves the drawn state as it was, so changes made meanwhile
        // are still found at the next frame.
        if (host.AcquireFrame() is not { } frame)
            return;
        var viewport = Viewport.Fit(host.Screen.Size, frame.Width, frame.Height);
        var isNewWindow = frame != buffer || surface is null;
        if (isNewWindow)
        {
            surface?.Dispose();
            // The surface draws directly into the host's memory, so no copy is needed afterwards.
            surface = SKSurface.Create(Painter.Format(frame.Width, frame.Height), frame.Pixels, frame.Stride);
            // Scratch depends on the size alone, and outlives a change to another buffer of the
            // same size.
            if (frame.Width != buffer.Width || frame.Height != buffer.Height || scratch is null)
            {
                scratch?.Dispose();
                scratch = SKSurface.Create(Painter.Format(frame.Width, frame.Height));
            }
            if (viewport.Area != new PixelRect(0, 0, frame.Width, frame.Height))
                surface.Canvas.Clear(Letterbox);
            buffer = frame;
            RasterCache.SuitWindow(frame.Width, frame.Height);
        }
        // Must come before the test of the moving span below, which it updates along with the
        // damage.
        FindDamage(frame, viewport, isNewWindow);

        changed.Clear();
        if (moving.IsEmpty)
        {
            foreach (var area in damage.Areas)
            {
                var pixels = Painter.ToPixels(area, viewport);
                Paint(surface!, viewport, stage.DisplayList.Items, pixels, scratch);
                changed.Add(new(pixels.Left, pixels.Top, pixels.Width, pixels.Height));
            }
        }
        else
        {
            DrawParticles(viewport);
        }
        // A new buffer is presented whole, because the changed list does not mention the bars
        // cleared above.
        if (isNewWindow)
            host.Present([new(0, 0, frame.Width, frame.Height)]);
        else if (changed.Count > 0)
            host.Present(CollectionsMarshal.AsSpan(changed));
    }

    /// <summary>
    /// Cuts items off the end until one has an order below the limit: orders 0, 5, 10 with a limit
    /// of 5 leave only the first. This relies on the list being sorted by order. Fractions of a
    /// pixel in the scaled size are dropped.
    /// </summary>
    public byte[] CapturePng(float scale, int belowOrder)
    {
        var size = host.Screen.Size * scale;
        var viewport = Viewport.Fit(host.Screen.Size, (int)size.X, (int)size.Y);
        var items = stage.DisplayList.Items;
        while (items is [.., var last] && last.Order >= belowOrder)
            items = items[..^1];
        // The blur needs a picture at the capture's scale, made only from the items behind it.
        if (IndexOfBlur(items) is >= 0 and var index)
            ((BackdropBlur)items[index].Graphic).Refresh(painter, viewport, items[..index]);

        using var target = SKSurface.Create(Painter.Format((int)size.X, (int)size.Y));
        // The whole target is painted, so there is no cut edge that would need a scratch surface.
        Paint(target, viewport, items, SKRectI.Create((int)size.X, (int)size.Y), scratch: null);
        using var pixels = target.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        return png.ToArray();
    }

    public void Dispose()
    {
        surface?.Dispose();
        scratch?.Dispose();
        layers.Dispose();
        painter.Dispose();
    }

    private void FindDamage(FrameBuffer frame, Viewport viewport, bool isNewWindow)
    {
        var list = stage.DisplayList;
        var everything = isNewWindow || drawnReorderings != stage.Reorderings;
        var isNewList = list.Version != drawnVersion;
        // Must precede the lookup below, since an index from an older list could point at another
        // item or past the end.
        if (isNewList)
            blurIndex = IndexOfBlur(list.Items);
        var blurItem = blurIndex < 0 ? default : list.Items[blurIndex];
        var blur = (BackdropBlur?)blurItem.Graphic;
        // A blur that has been out of sight has not followed what is behind it. One in sight keeps its picture until
        // it is due, however much of the window is drawn, so that a window drawn whole shows what the last frame did.
        var isNewBlur = blur != drawnBlur;
        everything |= isNewBlur;

        // The layers hold what lies behind and in front of the particles; once that changes, they must be drawn anew.
        if (isNewList)
            moving = FindMoving(list.Items, blur is { IsOpaque: true } ? blurIndex + 1 : 0);
        // If the first or last emitter is another one or changes its order, items may pass from
        // one layer to the other, so both layers are redrawn.
        var movingEnds = moving.IsEmpty
            ? default
            : (
                list.Items[moving.First].Graphic,
                list.Items[moving.First].Order,
                list.Items[moving.Last].Graphic,
                list.Items[moving.Last].Order
            );
        everything |= movingEnds != drawnMoving;
        // Suit also creates the layers, and the compound assignment runs it even if everything is
        // already true. It returns false when they are new and still empty, which forces a full
        // drawing.
        if (moving.IsEmpty)
            layers.Free();
        else
            everything |= !layers.Suit(frame.Width, frame.Height);

        // Clearing comes first, as the comparison and the full area below add to the damage.
        damage.Clear(movesParticles: !moving.IsEmpty);
        if (isNewList)
            damage.Compare(list.Items, moving, blur, blurItem);
        (drawnVersion, drawnReorderings, drawnBlur, drawnMoving) = (list.Version, stage.Reorderings, blur, movingEnds);

        // A refresh can alter the blur's picture anywhere, so the whole stage counts as damaged.
        if (blur is not null && (isNewBlur || blur.NeedsRefresh(viewport)))
        {
            blur.Refresh(painter, viewport, list.Items[..blurIndex]);
            everything = true;
        }
        if (everything)
            damage.AddEverything(stage.Root.Rect);
    }

    /// <summary>Brings the still layers up to date, and then the window where the particles were or are.</summary>
    private void DrawParticles(Viewport viewport)
    {
        // Both layers must be current before Compose copies from them. With 8 items and emitters
        // at 3 and 5, items 0 to 2 go behind, 6 and 7 in front, and 3 to 5 are drawn among the
        // particles, including a still item at 4.
        var items = stage.DisplayList.Items;
        foreach (var area in damage.Behind)
            layers.PaintBehind(painter, viewport, items[..moving.First], Painter.ToPixels(area, viewport), scratch!);
        foreach (var area in damage.InFront)
            layers.PaintInFront(
                painter,
                viewport,
                items[(moving.Last + 1)..],
                Painter.ToPixels(area, viewport),
                scratch!
            );
        var among = items[moving.First..(moving.Last + 1)];
        layers.Compose(
            surface!,
            painter,
            viewport,
            among,
            damage.Areas,
            damage.ExactAreas,
            damage.FrontAreas,
            damage.Frame,
            scratch!,
            changed
        );
    }

    /// <summary>The span from the first particle emitter at or after an index to the last.</summary>
    private static MovingSpan FindMoving(ReadOnlySpan<DrawItem> items, int start)
    {
        // Both ends stay -1 when no emitter is found. The caller starts after an opaque blur, so
        // emitters behind it do not count.
        var (first, last) = (-1, -1);
        for (var i = start; i < items.Length; i++)
        {
            if (items[i].Graphic is not ParticleEmitter)
                continue;
            last = i;
            if (first < 0)
                first = i;
        }
        return new(first, last);
    }

    private void Paint(
        SKSurface target,
        Viewport viewport,
        ReadOnlySpan<DrawItem> items,
        SKRectI pixels,
        SKSurface? scratch
    )
    {
        using var drawing = scratch is null
            ? new BandedDrawing(target, pixels)
            : new BandedDrawing(
                target,
                pixels,
                scratch,
                Painter.Uncut(items, viewport, pixels, Painter.PixelsOf(viewport))
            );
        painter.Paint(drawing.Canvas, viewport, viewport.Scale, items, pixels, Letterbox);
    }

    private static int IndexOfBlur(ReadOnlySpan<DrawItem> items)
    {
        // Searches from the end, so the frontmost blur wins; with none, the index runs down to -1.
        var index = items.Length - 1;
        while (index >= 0 && items[index].Graphic is not BackdropBlur)
            index--;
        return index;
    }
}
