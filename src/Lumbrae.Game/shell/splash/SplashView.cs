/*
 * Builds the splash screen and the overlay that repeats it over the next scene. Both use
 * LoadingPlate, so the two pictures match except for the bar, which is empty in the first and full
 * in the second. Build fills the fields of the splash it is given; FadeOut reads the background
 * and logo back from them, so it must come after Build.
 */
namespace Lumbrae.Game.Shell;

public static class SplashView
{
    public static SplashScreen Build(SplashScreen splash)
    {
        splash.bg = Ui.Backdrop();
        splash.logo = MainMenuView.Logo(splash.logoEnglishSprite);
        var plate = LoadingPlate(progress: 0, out splash.loadingText, out splash.progressBar);
        // The bar's parent is its track, so the shuttle becomes a sibling of the bar and keeps its
        // width of 180 while the bar grows. The plate must already be built for that parent to
        // exist.
        splash.progressBar.Parent!.Add(
            new Box { Color = Palette.Coin, Radius = Box.Round }
                .Sized(180, SplashScreen.BarSize.Y)
                .With(new Shuttle())
        );
        return splash.Fill().Holding(splash.bg, splash.logo, plate);
    }

    /// <summary>The last picture of a splash screen.</summary>
    public static SplashScreenFadeOut FadeOut(SplashScreen splash)
    {
        // Takes the sprites shown at this moment, including a logo or background that OnStart
        // changed.
        var overlay = new SplashScreenFadeOut();
        var background = new Image
        {
            Sprite = splash.bg.Sprite,
            Fit = ImageFit.Cover,
            Opaque = true,
        };
        return overlay
            .Fill()
            .Sorted(Layers.Splash)
            .Blocking()
            .Holding(
                background.Fill(),
                MainMenuView.Logo(splash.logo.Sprite),
                LoadingPlate(progress: 1, out overlay.loadingText, out _)
            );
    }

    private static Box LoadingPlate(float progress, out Label text, out Node bar)
    {
        var size = SplashScreen.BarSize;
        // Pinned to the left so that it grows rightwards: progress 0 gives width 0, and 1 gives
        // the full 900.
        bar = new Box { Color = Palette.Coin, Radius = Box.Round }
            .Sized(size.X * progress, size.Y)
            .Pinned(Anchor.Left)
            .Node;
        return new Box { Color = Palette.Ink.WithAlpha(0.88f), Radius = Ui.CardRadius }
            .Sized(size.X + 120, 260)
            .At(Anchor.Bottom, y: 380)
            .Holding(
                text = Ui.Text("", 60, Color.White).AcrossTop(90, below: 28, margin: 60),
                new Box { Color = Color.White.WithAlpha(0.3f), Radius = Box.Round }
                    .Sized(size.X, size.Y)
                    .At(0, -20)
                    .Holding(bar),
                Ui.Text(Device.Facts.AppVersion, 36, Color.White.WithAlpha(0.7f)).AcrossBottom(50, above: 28)
            );
    }

    /// <summary>Glides to and fro along the empty bar, so that the wait does not look like a hang.</summary>
    private sealed class Shuttle : Component
    {
        /// <summary>
        /// Half of the free length, (900 - 180) / 2 = 360, keeps the shuttle's ends within the
        /// track.
        /// </summary>
        protected override void OnStart() => Glide((SplashScreen.BarSize.X - Node.Size.X) / 2);

        /// <summary>
        /// Each glide starts the next with the sign reversed, so the target alternates between 360
        /// and -360, one second apiece, without end.
        /// </summary>
        private void Glide(float x) => this.MoveTo(new(x, 0), 1, Ease.InOutSine).Then(() => Glide(-x));
    }
}
