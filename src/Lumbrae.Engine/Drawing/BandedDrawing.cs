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
    private readonly SKRectI area;
    private readonly int bands;
    private readonly int saved;
    private readonly SKPictureRecorder? recorder;

    public BandedDrawing(SKSurface surface, SKRectI area)
    {
        (this.surface, this.area) = (surface, area);
        bands = Math.Min(MostBands, area.Width * area.Height / FewestPixelsPerBand);
        recorder = bands > 1 ? new() : null;
        Canvas = recorder?.BeginRecording(area) ?? surface.Canvas;
        saved = Canvas.Save();
        Canvas.ClipRect(area);
    }

    public SKCanvas Canvas { get; }

    public void Dispose()
    {
        Canvas.RestoreToCount(saved);
        if (recorder is null)
            return;
        using (recorder)
        using (var calls = recorder.EndRecording())
        using (var pixels = surface.PeekPixels())
            Play(calls, pixels, area, bands);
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
