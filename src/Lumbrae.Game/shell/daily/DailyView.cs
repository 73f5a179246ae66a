namespace Lumbrae.Game.Shell;

/// <summary>The calendar and the day screen: two columns of cards that scroll under the header.</summary>
public static class DailyView
{
    /// <summary>A colour for each day of the week, and for each puzzle of a day.</summary>
    private static readonly Color[] Hues =
    [
        Palette.Sky,
        Palette.Orange,
        Palette.Teal,
        Color.Hex(0xF56AA8),
        Palette.Title,
        Color.Hex(0xF5A623),
        Color.Hex(0x6C7BFF),
    ];

    public static Node Build(GameManager game)
    {
        game.dailyLevelItemPrefab = weekday => DailyLevelItemView.Build(Hues[(int)weekday]);
        game.dailyPuzzleItemPrefab = index => DailyPuzzleItemView.Build(Hues[index % Hues.Length]);
        game.dailyLevelSelect = Cards("Calendar", out game.dailyLevelGrid);
        game.dailyPuzzleSelect = Cards("Day", out game.dailyPuzzleGrid);
        return Ui.Layer("Daily", game.dailyLevelSelect, game.dailyPuzzleSelect);
    }

    /// <summary>The green tick on the corner of a finished card.</summary>
    internal static Box Check() => Ui.Seal("check", Palette.Go, 132).At(Anchor.TopRight, -42, -42);

    private static Node Cards(string name, out GridLayout grid)
    {
        grid = new GridLayout
        {
            Columns = 2,
            Spacing = new(44, 52),
            Padding = new(Top: 44, Bottom: Ui.BannerHeight + 30),
            FitsContent = true,
        };
        return Ui.Layer(name, Ui.Shade(0.25f), Ui.Scroll(grid).InReadingOrder().Fill(top: Ui.HeaderHeight)).Inactive();
    }
}
