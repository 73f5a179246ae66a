/*
 * Lays out the seven-day reward window: two rows of three days and a wide seventh day below. The
 * window object is made first, because each day's parts are written into its arrays while the
 * layout is built. Texts stay empty until DailyHintWindow fills them.
 */
namespace Lumbrae.Game.Shell;

public static class DailyHintView
{
    private const float DayWidth = 300;
    private const float DayHeight = 290;
    private const float Gap = 26;
    /// <summary>
    /// Three cards and two gaps, 900 + 52 = 952, which is also the width of the seventh day's card.
    /// </summary>
    private const float RowWidth = 3 * DayWidth + 2 * Gap;

    public static DailyHintWindow Build()
    {
        var window = new DailyHintWindow();
        // The column's height covers three rows and two gaps: 870 + 52 = 922.
        window.DailyWindowPanel = Ui.Window(
                "DAILY_REWARD",
                width: 1080,
                height: 1320,
                window.HideDailyHint,
                Ui.Column(
                        Gap,
                        ThreeDays(window, 0),
                        ThreeDays(window, 3),
                        Day(window, 6, RowWidth, Palette.Orange, "coins")
                    )
                    .AcrossTop(3 * DayHeight + 2 * Gap, below: Ui.WindowTop + 20),
                window.btnCollect = Ui.Button("COLLECT", Palette.Go, window.OnCollectButtonClicked, width: 560)
                    .At(Anchor.Bottom, 0, 135)
            )
            .Named("Streak window");
        return window.Fill().Holding(window.DailyWindowPanel);
    }

    /// <summary>
    /// Takes the zero-based first day, so 3 gives indexes 3, 4 and 5.
    /// </summary>
    private static StackLayout ThreeDays(DailyHintWindow window, int first) =>
        Ui.Row(Gap, Enumerable.Range(first, 3).Select(day => Day(window, day, DayWidth, Palette.Sky, "coin")))
            .Sized(RowWidth, DayHeight);

    /// <summary>
    /// Stores each part under the zero-based day, the index that FillDay uses later; only the
    /// node's name counts from one. The index must be below totalDays, the length of the arrays.
    /// </summary>
    private static Box Day(DailyHintWindow window, int day, float width, Color color, string icon) =>
        new Box { Color = Palette.Ink, Radius = 38 }
            .Named($"Day {day + 1}")
            .Sized(width, DayHeight)
            .Holding(
                window.bgImages[day] = new Box
                {
                    Radius = 36,
                    Gradient = Gradient.Vertical(color, color.Darker(0.15f)),
                }.Fill(),
                window.dayTexts[day] = Ui.Text("", 44).AcrossTop(64, below: 14, margin: 16),
                window.coinIcons[day] = Ui.Icon(icon, 116).At(0, 4),
                window.coinTexts[day] = Ui.Text("", 60).AcrossBottom(76, above: 10, margin: 16),
                window.checkIcons[day] = Ui.Tick(116).Node
            );
}
