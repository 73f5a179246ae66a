/*
 * Builds one calendar tile: a coloured band with the month and two binding rings, the day number,
 * the progress bar, and the check and crown marks. The DailyLevelItem is made first, because the
 * bar keeps it as owner and the button calls its click handler. It is attached to the button's
 * node last, so the item returned stands for the whole tile. Texts and marks get their values
 * later, from DailyLevelItem.Show.
 */
namespace Lumbrae.Game.Shell;

/// <summary>A leaf of a tear-off calendar, with a bar that leads to the day's gift.</summary>
public static class DailyLevelItemView
{
    /// <summary>
    /// Also the top margin of the day number, so a taller band pushes the number down with it.
    /// </summary>
    private const float BandHeight = 200;
    private const float BarWidth = 380;

    public static DailyLevelItem Build(Color hue)
    {
        var item = new DailyLevelItem
        {
            monthText = Ui.Text("", 68).Lit().With(new LocalizationText()).Fill(left: 36, top: 50, right: 36),
            dayText = Ui.Text("", 290, hue).Fill(top: BandHeight, bottom: 150),
            checkIcon = DailyView.Check(),
            crown = Ui.Icon("crown", 140).At(Anchor.TopLeft, 44, -30).Rotated(18).Node,
        };
        // Set outside the initializer, since the bar needs the finished item as its owner.
        item.progressBar = Bar(item).At(Anchor.Bottom, -20, 100);
        item.levelButton = Ui.Tile(
            Palette.Paper,
            item.OnDailyLevelButtonClicked,
            Band(hue).AcrossTop(BandHeight).Holding(item.monthText, Ring(-130), Ring(130)),
            item.dayText,
            item.progressBar,
            item.checkIcon,
            item.crown
        );
        // From here the item's Node is the tile, which is the node that Show names after the date.
        item.levelButton.With(item);
        return item;
    }

    // The box is taller than the band, so that only its upper corners are round.
    private static Node Band(Color hue) =>
        new Node("Band").Holding(
            Ui.Layer(
                    "Top",
                    new Box { Radius = 36, Gradient = Gradient.Vertical(hue.Lighter(0.2f), hue) }.Fill(bottom: -36)
                )
                .Clipping(),
            new Box { Color = Color.Lerp(hue, Palette.Ink, 0.25f) }.AcrossBottom(10, above: -10)
        );

    /// <summary>
    /// A dark hole with a paper strip through it. The strip is 72 tall and centred 26 above the
    /// hole's middle, so it reaches 62 up, well past the hole's edge at 23.
    /// </summary>
    private static Box Ring(float x) =>
        new Box { Color = Palette.Ink.WithAlpha(0.45f), Radius = Box.Round }
            .Named("Ring")
            .Sized(46)
            .At(Anchor.Top, x, -36)
            .Holding(
                new Box { Color = Palette.Paper, Radius = Box.Round }
                    .Sized(26, 72)
                    .At(0, 26)
            );

    private static DailyLevelProgressBarItem Bar(DailyLevelItem owner)
    {
        // The fill keeps its full width and sits inside a clipping mask, so a narrower mask shows
        // less of it without squeezing it. The mask gets no width here; it is handed to the
        // progress item.
        var track = Ui.Bar(out var fill).Fill();
        var mask = track.Node.Add(
            new Node("Mask").Pinned(Anchor.Left).Clipping().Holding(fill.Pinned(Anchor.Left).Sized(BarWidth, 48))
        );
        return new DailyLevelProgressBarItem { dailyLevelItem = owner, mask = mask }
            .With(new DailyProgress())
            .Sized(BarWidth, 48)
            .Holding(track, Ui.Icon("gift", 112).At(Anchor.Right, 0, 10));
    }
}
