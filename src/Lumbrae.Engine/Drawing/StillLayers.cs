using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Lumbrae.Engine;

/// <summary>
/// While particles move, what stands still behind them and what stands still in front of them are each kept as a
/// picture of the window, in display-list order. A frame then draws the particles alone, over a copy of the one and
/// under the other, and only in the tiles where a particle was or now is. So the soft shadows and the text in front
/// are not drawn again until they change.
/// </summary>
internal sealed class StillLayers : IDisposable
{
    // Small enough to follow a raindrop closely; a frame still has only a few thousand of them to look at.
    private const int Tile = 8;
    private const int PresentedBand = 32;
    private const int PresentedGap = 32;

    private readonly List<SKRectI> tiled = [];

    // The runs of tiles that the last row left open, and the ones that this row leaves.
    private List<int> growing = [];
    private List<int> grown = [];
    private Picture? behind;
    private Picture? inFront;
    private bool[] dirty = [];
    private int columns;

    /// <summary>Makes both pictures the window's size. False when they were not, and hold nothing yet.</summary>
    public bool Suit(int width, int height)
    {
        if (behind?.Fits(width, height) == true)
            return true;
        Free();
        (behind, inFront) = (new(width, height), new(width, height));
        columns = Tiles(width);
        dirty = new bool[columns * Tiles(height)];
        return false;
    }

    /// <param name="scratch">A surface the window's size, to draw on first; see <see cref="BandedDrawing"/>.</param>
    public void PaintBehind(
        Painter painter,
        Viewport viewport,
        ReadOnlySpan<DrawItem> items,
        SKRectI pixels,
        SKSurface scratch
    ) => behind!.Paint(painter, viewport, items, pixels, Renderer.Letterbox, scratch);

    public void PaintInFront(
        Painter painter,
        Viewport viewport,
        ReadOnlySpan<DrawItem> items,
        SKRectI pixels,
        SKSurface scratch
    )
    {
        inFront!.Paint(painter, viewport, items, pixels, SKColors.Transparent, scratch);
        inFront.FindContent(pixels);
    }

    /// <summary>
    /// Draws the window anew in every tile that the areas touch, each tile once, and adds the pixels that it drew to
    /// <paramref name="changed"/>. The exact areas need no margin for smoothed edges.
    /// </summary>
    /// <param name="areas">Where something behind the front changed: tiles that the front hides are left.</param>
    /// <param name="frontAreas">Where the front itself changed, drawn anew whatever it holds.</param>
    /// <param name="frame">Tells the emitters whose particles all lie in those tiles.</param>
    public void Compose(
        SKSurface window,
        Painter painter,
        Viewport viewport,
        ReadOnlySpan<DrawItem> moving,
        ReadOnlySpan<Rect> areas,
        ReadOnlySpan<Rect> exactAreas,
        ReadOnlySpan<Rect> frontAreas,
        long frame,
        SKSurface scratch,
        List<PixelRect> changed
    )
    {
        MarkTiles(viewport, areas, isExact: false, skipsHidden: true);
        MarkTiles(viewport, exactAreas, isExact: true, skipsHidden: true);
        MarkTiles(viewport, frontAreas, isExact: false, skipsHidden: false);
        FindTiles(viewport);
        Present(changed);
        using var pixels = window.PeekPixels();
        var into = PixelRows.Writable(pixels);
        var intoStride = pixels.RowBytes / sizeof(uint);
        foreach (var area in tiled)
            PixelRows.Copy(behind!.Pixels, behind.Stride, into, intoStride, area);

        for (var i = 0; i < moving.Length; i++)
        {
            // Particles that moved lie wholly in the tiles, and are drawn once. Anything else that has to be drawn
            // again must stay inside them.
            if (moving[i].Graphic is ParticleEmitter emitter && emitter.MovedInFrame == frame)
            {
                painter.Hides = inFront!.IsOpaqueOver;
                painter.Paint(
                    window.Canvas,
                    viewport,
                    viewport.Scale,
                    moving.Slice(i, 1),
                    Painter.PixelsOf(viewport),
                    background: null
                );
                painter.Hides = null;
            }
            else
            {
                PaintInTiles(window, scratch, painter, viewport, moving[i]);
            }
        }

        foreach (var area in tiled)
        {
            // Most particles fall where nothing lies in front of them.
            var covered = inFront!.ContentWithin(area);
            if (!covered.IsEmpty)
                PixelRows.Over(inFront.Pixels, inFront.Stride, into, intoStride, covered);
        }
    }

    /// <summary>
    /// Draws an item over the window in the tiles that it touches. It is drawn whole on the scratch surface, over a copy
    /// of those tiles, since a clip that cut it could change how Skia smooths its edges.
    /// </summary>
    private void PaintInTiles(SKSurface window, SKSurface scratch, Painter painter, Viewport viewport, DrawItem item)
    {
        var bounds = Painter.ToPixels(item.Bounds, viewport);
        using var windowPixels = window.PeekPixels();
        using var scratchPixels = scratch.PeekPixels();
        var inWindow = PixelRows.Writable(windowPixels);
        var inScratch = PixelRows.Writable(scratchPixels);
        var (windowStride, scratchStride) = (
            windowPixels.RowBytes / sizeof(uint),
            scratchPixels.RowBytes / sizeof(uint)
        );
        var touches = false;
        foreach (var area in tiled)
        {
            var part = SKRectI.Intersect(area, bounds);
            if (part.IsEmpty)
                continue;
            PixelRows.Copy(inWindow, windowStride, inScratch, scratchStride, part);
            touches = true;
        }
        if (!touches)
            return;
        var canvas = scratch.Canvas;
        var saved = canvas.Save();
        canvas.ClipRect(bounds);
        painter.Paint(canvas, viewport, viewport.Scale, new ReadOnlySpan<DrawItem>(in item), bounds, background: null);
        canvas.RestoreToCount(saved);
        foreach (var area in tiled)
        {
            var part = SKRectI.Intersect(area, bounds);
            if (!part.IsEmpty)
                PixelRows.Copy(inScratch, scratchStride, inWindow, windowStride, part);
        }
    }

    /// <summary>
    /// Hands over what was drawn in each band of the window, with neighbours taken together: a display takes a few
    /// dozen rectangles faster than a great many small ones.
    /// </summary>
    private void Present(List<PixelRect> changed)
    {
        for (var first = 0; first < tiled.Count; )
        {
            var band = tiled[first].Top / PresentedBand;
            var end = first;
            while (end < tiled.Count && tiled[end].Top / PresentedBand == band)
                end++;
            var inBand = CollectionsMarshal.AsSpan(tiled)[first..end];
            inBand.Sort(static (one, other) => one.Left.CompareTo(other.Left));
            var around = inBand[0];
            foreach (var pixels in inBand[1..])
            {
                if (pixels.Left - around.Right > PresentedGap)
                {
                    changed.Add(new(around.Left, around.Top, around.Width, around.Height));
                    around = pixels;
                }
                else
                {
                    around = SKRectI.Union(around, pixels);
                }
            }
            changed.Add(new(around.Left, around.Top, around.Width, around.Height));
            first = end;
        }
    }

    public void Free()
    {
        behind?.Dispose();
        inFront?.Dispose();
        (behind, inFront) = (null, null);
    }

    public void Dispose()
    {
        Free();
    }

    private static int Tiles(int pixels) => (pixels + Tile - 1) / Tile;

    private void MarkTiles(Viewport viewport, ReadOnlySpan<Rect> areas, bool isExact, bool skipsHidden)
    {
        foreach (var area in areas)
        {
            var pixels = Painter.ToPixels(area, viewport, isExact);
            // What lies behind opaque pixels in front does not show, and need not be drawn.
            if (pixels.IsEmpty || (skipsHidden && inFront!.IsOpaqueOver(pixels)))
                continue;
            for (var row = pixels.Top / Tile; row <= (pixels.Bottom - 1) / Tile; row++)
                Array.Fill(
                    dirty,
                    true,
                    row * columns + pixels.Left / Tile,
                    (pixels.Right - 1) / Tile - pixels.Left / Tile + 1
                );
        }
    }

    /// <summary>
    /// Gathers the marked tiles into rectangles that do not overlap: runs along each row of tiles, with a run that the
    /// next row repeats made taller. All lie in the viewport.
    /// </summary>
    private void FindTiles(Viewport viewport)
    {
        var within = Painter.PixelsOf(viewport);
        tiled.Clear();
        grown.Clear();
        for (var row = 0; row * columns < dirty.Length; row++)
        {
            (growing, grown) = (grown, growing);
            grown.Clear();
            var line = dirty.AsSpan(row * columns, columns);
            for (var column = line.IndexOf(true); column >= 0 && column < columns; column++)
            {
                if (!line[column])
                    continue;
                var start = column;
                while (column < columns && line[column])
                    line[column++] = false;
                var run = SKRectI.Intersect(
                    new SKRectI(start * Tile, row * Tile, column * Tile, row * Tile + Tile),
                    within
                );
                // The same run in the row above grows down instead.
                var same = growing.Count - 1;
                while (same >= 0 && (tiled[growing[same]].Left != run.Left || tiled[growing[same]].Right != run.Right))
                    same--;
                if (same >= 0 && tiled[growing[same]].Bottom == run.Top)
                {
                    tiled[growing[same]] = tiled[growing[same]] with { Bottom = run.Bottom };
                    grown.Add(growing[same]);
                }
                else
                {
                    grown.Add(tiled.Count);
                    tiled.Add(run);
                }
            }
        }
        tiled.Sort(static (one, other) => one.Top.CompareTo(other.Top));
    }

    /// <summary>
    /// A surface the window's size, whose pixels are read directly. It can note which tiles hold anything but clear
    /// pixels, and which only opaque ones.
    /// </summary>
    private sealed class Picture : IDisposable
    {
        private const uint Opaque = 0xFF00_0000;

        private readonly SKSurface surface;
        private readonly SKPixmap pixels;
        private readonly bool[] hasContent;
        private readonly bool[] isOpaque;
        private readonly int columns;

        // Kept here: the pixmap asks Skia each time.
        private readonly int width;
        private readonly int height;

        public Picture(int width, int height)
        {
            surface = SKSurface.Create(Painter.Format(width, height));
            pixels = surface.PeekPixels();
            (this.width, this.height, Stride) = (width, height, pixels.RowBytes / sizeof(uint));
            columns = Tiles(width);
            hasContent = new bool[columns * Tiles(height)];
            isOpaque = new bool[hasContent.Length];
        }

        public ReadOnlySpan<uint> Pixels => pixels.GetPixelSpan<uint>();

        /// <summary>Pixels from one row to the next.</summary>
        public int Stride { get; }

        public bool Fits(int width, int height) => (this.width, this.height) == (width, height);

        public void Paint(
            Painter painter,
            Viewport viewport,
            ReadOnlySpan<DrawItem> items,
            SKRectI area,
            SKColor fill,
            SKSurface scratch
        )
        {
            var clip = Painter.Uncut(items, viewport, area, SKRectI.Create(width, height));
            using var drawing = new BandedDrawing(surface, area, scratch, clip);
            painter.Paint(drawing.Canvas, viewport, viewport.Scale, items, area, fill);
        }

        /// <summary>Looks again at the tiles that the area touches.</summary>
        public void FindContent(SKRectI area)
        {
            var all = pixels.GetPixelSpan<uint>();
            var stride = Stride;
            for (var row = Math.Max(0, area.Top) / Tile; row * Tile < Math.Min(height, area.Bottom); row++)
            {
                for (var column = Math.Max(0, area.Left) / Tile; column * Tile < Math.Min(width, area.Right); column++)
                {
                    var (left, right) = (column * Tile, Math.Min(width, column * Tile + Tile));
                    var (top, bottom) = (row * Tile, Math.Min(height, row * Tile + Tile));
                    (hasContent[row * columns + column], isOpaque[row * columns + column]) =
                        right - left == Vector256<uint>.Count
                            ? LookAtTile(all, stride, left, top, bottom)
                            : LookAtPart(all, stride, left, right, top, bottom);
                }
            }
        }

        // Premultiplied, so the alpha is the highest byte: a pixel is opaque when it is at least 0xFF000000.
        private static (bool HasContent, bool IsOpaque) LookAtTile(
            ReadOnlySpan<uint> all,
            int stride,
            int left,
            int top,
            int bottom
        )
        {
            var (any, least) = (Vector256<uint>.Zero, Vector256<uint>.AllBitsSet);
            for (var y = top; y < bottom; y++)
            {
                var line = Vector256.Create(all.Slice(y * stride + left, Vector256<uint>.Count));
                (any, least) = (any | line, Vector256.Min(least, line));
            }
            return (any != Vector256<uint>.Zero, Vector256.GreaterThanOrEqualAll(least, Vector256.Create(Opaque)));
        }

        private static (bool HasContent, bool IsOpaque) LookAtPart(
            ReadOnlySpan<uint> all,
            int stride,
            int left,
            int right,
            int top,
            int bottom
        )
        {
            var (found, opaque) = (false, true);
            for (var y = top; y < bottom; y++)
            {
                var line = all.Slice(y * stride + left, right - left);
                found |= line.ContainsAnyExcept(0u);
                opaque &= !line.ContainsAnyInRange(0u, Opaque - 1);
            }
            return (found, opaque);
        }

        /// <summary>Whether every tile that the area touches is wholly opaque.</summary>
        public bool IsOpaqueOver(SKRectI area)
        {
            for (var row = Math.Max(0, area.Top) / Tile; row * Tile < Math.Min(height, area.Bottom); row++)
            {
                for (var column = Math.Max(0, area.Left) / Tile; column * Tile < Math.Min(width, area.Right); column++)
                {
                    if (!isOpaque[row * columns + column])
                        return false;
                }
            }
            return true;
        }

        /// <summary>The part of the area that holds anything, as far as the tiles tell; empty if none of it does.</summary>
        public SKRectI ContentWithin(SKRectI area)
        {
            var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
            for (var row = Math.Max(0, area.Top) / Tile; row * Tile < Math.Min(height, area.Bottom); row++)
            {
                for (var column = Math.Max(0, area.Left) / Tile; column * Tile < Math.Min(width, area.Right); column++)
                {
                    if (!hasContent[row * columns + column])
                        continue;
                    (left, top) = (Math.Min(left, column * Tile), Math.Min(top, row * Tile));
                    (right, bottom) = (Math.Max(right, column * Tile + Tile), Math.Max(bottom, row * Tile + Tile));
                }
            }
            return left > right ? SKRectI.Empty : SKRectI.Intersect(area, new SKRectI(left, top, right, bottom));
        }

        public void Dispose()
        {
            pixels.Dispose();
            surface.Dispose();
        }
    }
}
