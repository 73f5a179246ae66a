/*
 * Builds the two overlays shown during a wait, both inactive and on the busy layer. Indicator
 * makes the spinner whose frames BusyIndicator plays; Screen makes the full-screen notice that
 * LoadingScreen runs.
 */
namespace Lumbrae.Game.Shell;

public static class BusyView
{
    private const int SpinnerFrames = 24;

    /// <summary>
    /// Made once on first use and shared by later indicators; each frame turns the icon 15 degrees
    /// further, so frame 6 stands at -90.
    /// </summary>
    private static readonly Lazy<Sprite[]> Spinner = new(() =>
        [
            .. Enumerable
                .Range(0, SpinnerFrames)
                .Select(frame => Icons.Get("spinner").Turn(-360f * frame / SpinnerFrames)),
        ]
    );

    public static BusyIndicator Indicator()
    {
        var busy = new BusyIndicator { frames2 = Spinner.Value };
        return busy.Fill()
            .Sorted(Layers.Busy)
            .Inactive()
            .Holding(
                busy.imgBG = new Box { Color = Palette.Shade.WithAlpha(0.5f) }.Fill(),
                busy.imgFG = Ui.Icon("spinner", 200)
            );
    }

    public static LoadingScreen Screen()
    {
        // Its button lies on the filling node itself, so a tap reaches Cancel, which ignores it
        // until cancelling is allowed.
        var screen = new LoadingScreen();
        return screen
            .With(new Button(screen.Cancel))
            .Fill()
            .Sorted(Layers.Busy)
            .Inactive()
            .Holding(
                Ui.Shade(0.85f),
                Ui.Icon("clock", 200).At(0, 260),
                Ui.Caption("LOADING", 80).Lit().Sized(900, 110).At(0, 40),
                screen.timeOutText = Ui.Paragraph("TIMED_OUT", 72, Color.White).Sized(1000, 300).At(0, -220)
            );
    }
}
