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
    private readonly int bands;
    private readonly int saved;
    private readonly SKPictureRecorder? recorder;

    public BandedDrawing(SKSurface surface, SKRectI area)
        : this(surface, area, scratch: null, area) { }

    /// <param name="scratch">
    /// A surface the size of the other, which draws all of <paramref name="clip"/> before the area is copied across.
    /// </param>
    /// <param name="clip">Holds the area; see <see cref="Painter.Uncut"/>.</param>
    public BandedDrawing(SKSurface surface, SKRectI area, SKSurface? scratch, SKRectI clip)
    {
        (this.surface, this.scratch, this.area, drawn) = (surface, scratch, area, clip);
        bands = Math.Min(MostBands, drawn.Width * drawn.Height / FewestPixelsPerBand);
        recorder = bands > 1 ? new() : null;
        Canvas = recorder?.BeginRecording(drawn) ?? (scratch ?? surface).Canvas;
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
                Play(calls, pixels, drawn, bands);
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

    private static void Play(SKPicture calls, SKPixmap pixels, SKRectI area, int bands)
    {
        int Edge(int band) => area.Top + area.Height * band / bands;
        Parallel.For(
            0,
            bands,
            band =>
            {
                using var view = SKSurface.Create(pixels);
                view.Canvas.ClipRect(area with { Top = Edge(band), Bottom = Edge(band + 1) });
                calls.Playback(view.Canvas);
            }
        );
    }
}
