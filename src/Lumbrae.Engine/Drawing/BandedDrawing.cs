using SkiaSharp;

namespace Lumbrae.Engine;

/// <summary>
/// Drawing on one area of a surface, complete once it is disposed. A large area's calls are recorded, and then played
/// in horizontal bands on several cores; only Skia runs on those, never the tree.
/// </summary>
internal readonly ref struct BandedDrawing
{
    // Waking a thread for less than this costs more than it saves. A window of the usual size stays on one.
    private const int FewestPixelsPerBand = 300_000;

    private static readonly int MostBands = Math.Min(4, Environment.ProcessorCount);

    private readonly SKSurface surface;
    private readonly SKSurface? scratch;
    private readonly SKRectI area;
    private readonly SKRectI drawn;

    // The rows that are cut into bands, how many, and those of them that the drawing crosses.
    private readonly (int Top, int Height, int Count) rows;
    private readonly (int First, int Last) crossed;
    private readonly int saved;
    private readonly SKPictureRecorder? recorder;

    public BandedDrawing(SKSurface surface, SKRectI area)
    {
        (this.surface, this.area, drawn) = (surface, area, area);
        rows = (area.Top, area.Height, BandsFor(area));
        crossed = (0, rows.Count - 1);
        recorder = rows.Count > 1 ? new() : null;
        Canvas = recorder?.BeginRecording(drawn) ?? surface.Canvas;
        saved = Canvas.Save();
        Canvas.ClipRect(drawn);
    }

    /// <summary>
    /// Draws all of <paramref name="clip"/> on the scratch surface, and then copies the area across. The bands are the
    /// scratch surface's own, whatever is drawn: Skia smooths an edge that a band cuts otherwise than one it does not,
    /// so a drawing of one area comes out as a drawing of all the surface.
    /// </summary>
    /// <param name="scratch">A surface the size of the other.</param>
    /// <param name="clip">Holds the area; see <see cref="Painter.Uncut"/>.</param>
    public BandedDrawing(SKSurface surface, SKRectI area, SKSurface scratch, SKRectI clip)
    {
        (this.surface, this.scratch, this.area, drawn) = (surface, scratch, area, clip);
        using (var pixels = scratch.PeekPixels())
            rows = (0, pixels.Height, BandsFor(SKRectI.Create(pixels.Width, pixels.Height)));
        crossed = (BandOf(clip.Top), BandOf(clip.Bottom - 1));
        recorder = crossed.First < crossed.Last ? new() : null;
        Canvas = recorder?.BeginRecording(drawn) ?? scratch.Canvas;
        saved = Canvas.Save();
        Canvas.ClipRect(drawn);
    }

    public SKCanvas Canvas { get; }

    public void Dispose()
    {
        Canvas.RestoreToCount(saved);
        if (recorder is not null)
        {
            using (recorder)
            using (var calls = recorder.EndRecording())
            using (var pixels = (scratch ?? surface).PeekPixels())
                Play(calls, pixels);
        }
        if (scratch is null)
            return;
        using var from = scratch.PeekPixels();
        using var into = surface.PeekPixels();
        PixelRows.Copy(
            from.GetPixelSpan<uint>(),
            from.RowBytes / sizeof(uint),
            PixelRows.Writable(into),
            into.RowBytes / sizeof(uint),
            area
        );
    }

    private static int BandsFor(SKRectI area) =>
        Math.Max(1, Math.Min(MostBands, area.Width * area.Height / FewestPixelsPerBand));

    private int Edge(int band) => rows.Top + rows.Height * band / rows.Count;

    private int BandOf(int row)
    {
        var band = 0;
        while (band < rows.Count - 1 && Edge(band + 1) <= row)
            band++;
        return band;
    }

    private void Play(SKPicture calls, SKPixmap pixels)
    {
        var (drawn, first) = (this.drawn, crossed.First);
        var edges = new int[crossed.Last - first + 2];
        for (var i = 0; i < edges.Length; i++)
            edges[i] = Math.Clamp(Edge(first + i), drawn.Top, drawn.Bottom);
        void PlayBand(int band)
        {
            using var view = SKSurface.Create(pixels);
            view.Canvas.ClipRect(drawn with { Top = edges[band], Bottom = edges[band + 1] });
            calls.Playback(view.Canvas);
        }
        if (drawn.Width * drawn.Height < 2 * FewestPixelsPerBand)
        {
            for (var band = 0; band < edges.Length - 1; band++)
                PlayBand(band);
        }
        else
        {
            Parallel.For(0, edges.Length - 1, PlayBand);
        }
    }
}
