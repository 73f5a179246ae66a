using System.Globalization;

namespace Lumbrae.Game.Shell;

// The calendar, the day screen and the daily rounds.
public sealed partial class GameManager
{
    private const int CalendarDays = 30;
    private const float DailyGridMargins = 140;
    private const float DailyCellAspect = 1.3f;

    private static readonly DateTime FirstDailyDate = new(2017, 9, 20);

    public Node dailyLevelSelect = null!;
    public Node dailyPuzzleSelect = null!;
    public GridLayout dailyLevelGrid = null!;
    public GridLayout dailyPuzzleGrid = null!;
    public Func<DayOfWeek, DailyLevelItem> dailyLevelItemPrefab = null!;
    public Func<int, DailyPuzzleItem> dailyPuzzleItemPrefab = null!;

    public DayProgress SelectedDay => new(selectedDailyPuzzleDate);

    /// <summary>The day's reward is owed on disk, and its coin screen has not opened yet.</summary>
    private bool dailyRewardIsOwed;

    /// <summary>The key of a month's name, such as "JULY".</summary>
    public static string MonthKey(int month) => DateTimeFormatInfo.InvariantInfo.GetMonthName(month).ToUpperInvariant();

    /// <param name="month">Its number, with or without a leading zero.</param>
    /// <param name="acronym">Three letters only; Turkish names stay whole.</param>
    public string GetMonthText(string month, bool acronym)
    {
        if (month.Length > 2 || !int.TryParse(month, NumberStyles.None, null, out var number) || number is < 1 or > 12)
        {
            Log.Error("MONTH DATA IS WRONG! - " + month);
            return "-";
        }
        var name = Localization.GetText(MonthKey(number));
        // Azerbaijani June and July differ only in their fourth and last letter.
        var staysWhole =
            (Localization.LanguageCode, number) is (LanguageCodes.Turkish, _) or (LanguageCodes.Azerbaijani, 6 or 7);
        return acronym && !staysWhole ? name[..Math.Min(3, name.Length)] : name;
    }

    public void ShowDailyPuzzleDate(DateTime date) => TranslateScript.instance.DailyButtonText(date);

    public void OnDailyPuzzleButtonClicked()
    {
        dailyPuzzleModeActive = true;
        sfx.click();
        mainMenu.Active = false;
        Header.instance.ChangeState(Header.MenuState.DailyLevel);
        PopulateDailyPuzzleLevelScreen();
    }

    /// <summary>Asks the server which days it has. The calendar does not depend on the answer.</summary>
    public void GetDailyPuzzleCalendar() => ServerClient.PullCalendar();

    /// <summary>Shows the calendar: today, and the days before it.</summary>
    public void PopulateDailyPuzzleLevelScreen()
    {
        dailyLevelSelect.Active = true;
        ResetDailyGrid(dailyLevelGrid);
        var today = Clock.LocalNow.Date;
        for (var day = today; day > today.AddDays(-CalendarDays) && day >= FirstDailyDate; day = day.AddDays(-1))
            AddDailyCell(dailyLevelGrid, dailyLevelItemPrefab(day.DayOfWeek)).Show(day);
        ScrollDailyGrid(
            dailyLevelGrid,
            dailyLevelGrid.Node.GetAll<DailyLevelItem>().FirstOrDefault(cell => cell.date == selectedDailyPuzzleDate)
        );
    }

    /// <summary>Shows the puzzles of the day that is cached under that name.</summary>
    public void PopulateDailyPuzzleSelectScreen(string fileName)
    {
        var day = User.dailyPuzzleJSON = ServerClient.LoadBinary(fileName);
        dailyLevelSelect.Active = false;
        Header.instance.ChangeState(Header.MenuState.DailyPuzzle);
        RemovePuzzleItems(dailyLevelGrid);
        dailyPuzzleSelect.Active = true;
        ResetDailyGrid(dailyPuzzleGrid);

        var current = SelectedDay.Current(day);
        foreach (var (index, puzzle) in (day.puzzles ?? []).Index())
        {
            var cell = AddDailyCell(dailyPuzzleGrid, dailyPuzzleItemPrefab(index));
            (cell.date, cell.puzzleNo) = (selectedDailyPuzzleDate, index);
            cell.Show(puzzle, current);
        }
        ScrollDailyGrid(dailyPuzzleGrid, dailyPuzzleGrid.Node.GetAll<DailyPuzzleItem>().ElementAtOrDefault(current));
    }

    public void LoadDailyPuzzle(int levelNo)
    {
        dailyPuzzleSelect.Active = false;
        RemovePuzzleItems(dailyPuzzleGrid);
        var puzzle = User.dailyPuzzleJSON!.puzzles![levelNo];
        boardTessel.toDailyPuzzle(
            puzzle.BoardSize(),
            puzzle.Words(extra: false),
            puzzle.Words(extra: true),
            puzzle.the_word ?? ""
        );
    }

    /// <summary>
    /// Counts the daily round whose last word was just found: the day's progress moves and, after its last puzzle, the
    /// day's reward is owed, on the one write of that frame. A run that ends before the day screen returns neither
    /// plays the round again nor loses the reward, which the next start credits.
    /// </summary>
    public void CountDailyRound()
    {
        var day = User.dailyPuzzleJSON!;
        if (!SelectedDay.Advance(day, selectedDailyPuzzleNo))
            return;
        CoinsOwed.Add(User.TransactionType.DAILY_LEVEL, day.reward_amount);
        dailyRewardIsOwed = true;
    }

    /// <summary>The end of a daily round: back to the day screen, with the reward after the day's last puzzle.</summary>
    public void CompleteDailyPuzzle()
    {
        // A round that the developer tools end is counted here; one ended on the board was counted with its last word.
        CountDailyRound();
        PopulateDailyPuzzleSelectScreen(SelectedDay.Name);
        if (!dailyRewardIsOwed)
            return;
        dailyRewardIsOwed = false;
        Header.instance.AwardDailyLevelCoins(owed: true);
    }

    private static T AddDailyCell<T>(GridLayout grid, T cell)
        where T : Component => grid.Node.Add(cell.Sized(grid.CellSize.X, grid.CellSize.Y));

    /// <summary>Scrolls to the cell where the player left off, or to the top without one.</summary>
    private static void ScrollDailyGrid(GridLayout grid, Component? cell)
    {
        var view = grid.Node.GetAbove<ScrollView>()!;
        view.NormalizedPosition = Anchor.TopLeft;
        if (cell is not null && !Util.contains(view.Node, cell.Node))
            view.Reveal(cell.Node);
    }

    private void ResetDailyGrid(GridLayout grid)
    {
        RemovePuzzleItems(grid);
        grid.CellSize = (holder.Width - DailyGridMargins) * 0.5f * new Vector2(1, DailyCellAspect);
    }
}
