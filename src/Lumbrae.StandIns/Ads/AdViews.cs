/*
 * Builds the canvases that the local ads display: a strip along the bottom for a banner, and a
 * panel over a gradient for the full-screen formats. The builders only make nodes and wire
 * callbacks; the calling ad puts the canvas on screen and ends it through the close action it
 * passes in. A video also carries a Playback, which fills the bar and at its end swaps it for the
 * continue button.
 */
namespace Lumbrae.StandIns;

/// <summary>What stands where the ads would be.</summary>
internal static class AdViews
{
    private const float VideoSeconds = 5;

    public static Canvas Banner(float heightInPixels)
    {
        var canvas = Ui.Canvas("Banner ad");
        // The height arrives in pixels and is laid out in canvas units: 60 pixels at 0.5 pixels
        // per unit give 120.
        return canvas.Holding(
            new Box { Color = Palette.Ink }
                .Named("Banner")
                .AcrossBottom(heightInPixels / canvas.PixelsPerUnit)
                .Blocking()
                .Holding(Ui.Paragraph("AD_SPACE", 40, Palette.Disabled).Fill())
        );
    }

    public static Canvas Interstitial(Action close) =>
        FullScreen("Interstitial ad", "AD_TITLE", "heart", close, ContinueButton(close));

    public static Canvas Video(Action finished, Action close)
    {
        var bar = Ui.Bar(out var fill).Sized(760, 40).At(Anchor.Bottom, 0, 200);
        var hint = Ui.Paragraph("AD_WATCH_TO_END", 42, Palette.Muted).AcrossBottom(120, above: 45, margin: 70);
        var done = ContinueButton(close).Inactive();

        void Finish()
        {
            (bar.Node.Active, hint.Node.Active, done.Node.Active) = (false, false, true);
            finished();
        }

        var playback = new Playback(VideoSeconds, played => fill.Node.AnchorMax = new(played, 1), Finish);
        return FullScreen("Video ad", "AD_VIDEO_TITLE", "video", close, bar, hint, done).With(playback);
    }

    private static Button ContinueButton(Action close) =>
        Ui.Button("CONTINUE", Palette.Go, close, width: 560).At(Anchor.Bottom, 0, 160);

    /// <summary>
    /// One above the overlay's order, so that the ad covers the notices that share that order.
    /// </summary>
    private static Canvas FullScreen(string name, string titleKey, string icon, Action close, params IElement[] foot) =>
        Ui.Canvas(name)
            .Sorted(Stage.OverlayOrder + 1)
            .Holding(
                new Box { Gradient = Gradient.Vertical(Palette.Ink.Lighter(0.12f), Palette.Shade) }.Fill(),
                Ui.Panel(
                    titleKey,
                    width: 1040,
                    height: 1160,
                    close,
                    [
                        new Box { Gradient = Gradient.Vertical(Palette.Sky, Palette.Title), Radius = 36 }
                            .AcrossTop(480, below: Ui.WindowTop + 20, margin: 60)
                            .Holding(Ui.Icon("glow", 460, Color.White.WithAlpha(0.3f)), Ui.Icon(icon, 220)),
                        Ui.Paragraph("AD_NOTICE").AcrossTop(230, below: 645, margin: 70),
                        .. foot,
                    ]
                )
            );

    /// <summary>Runs in real time, since the game's time stands still behind the ad.</summary>
    private sealed class Playback(float seconds, Action<float> show, Action finished) : Component
    {
        private float played;

        protected override void OnCreate() => show(0);

        protected override void OnFrame()
        {
            // With 5 seconds, a frame of 0.1 s adds 0.02; the cap keeps a long frame from
            // stretching the fill past its track.
            played = MathF.Min(1, played + Clock.RealDelta / seconds);
            show(played);
            if (played < 1)
                return;
            // Played stays at 1, so another frame would report the end again.
            Enabled = false;
            finished();
        }
    }
}
