/*
 * Builds the rating window in its hidden state: transparent, inactive and with its panel at
 * HiddenY. The star images are shared between the RatingWindow, which colours them, and the
 * buttons that wrap them.
 */
namespace Lumbrae.Game.Shell;

public static class RatingView
{
    public static RatingWindow Build()
    {
        var rating = new RatingWindow
        {
            starImages = [.. Enumerable.Range(0, 5).Select(_ => Ui.Icon("star", 150))],
            selectedColor = Palette.Coin,
            deselectedColor = Palette.Well.Darker(0.1f),
        };
        // Each button passes its zero-based index, so the third star sends 2. The sequence is
        // lazy: the buttons are made as the row reads it, and a second reading would make new
        // buttons around the same images.
        var stars = rating.starImages.Select(
            (star, index) =>
                new Button(() => rating.SelectRate(index))
                    .Named($"Star {index + 1}")
                    .Sized(164)
                    .Blocking()
                    .Holding(star)
        );
        rating.ratingWindow = Ui.Panel(
                "RATE_TITLE",
                width: 1000,
                height: 760,
                rating.Hide,
                Ui.Paragraph("RATE_TEXT", 54).AcrossTop(160, below: Ui.WindowTop, margin: 80),
                Ui.Row(spacing: 8, stars).AcrossTop(170, below: 300),
                Ui.Button("RATE", Palette.Go, rating.OnRateBtnClicked, width: 560).At(Anchor.Bottom, y: 145)
            )
            .At(0, RatingWindow.HiddenY);
        // RatingWindow.Show fades this back to 1 but does not activate the node, so whoever opens
        // the window must do that as well.
        rating.Node.Alpha = 0;
        return rating
            .Fill()
            .Sorted(Layers.SideMenu)
            .Inactive()
            .Holding(Ui.Shade(WindowMotion.ShadeAlpha), rating.ratingWindow);
    }
}
