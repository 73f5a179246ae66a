/*
 * Show ties the item to a day and draws the progress stored under its date. A click then uses that
 * same date to open the day: from the cache if it holds a playable copy, from the server if
 * online, and otherwise with a message. Show must therefore run before the button is of use.
 */
using System.Globalization;

namespace Lumbrae.Game.Shell;

/// <summary>One day of the calendar.</summary>
public sealed class DailyLevelItem : Component
{
    public string date = "";
    public Button levelButton = null!;
    public Label dayText = null!;
    public Label monthText = null!;
    public DailyLevelProgressBarItem progressBar = null!;
    public Graphic checkIcon = null!;
    public Node crown = null!;

    public void Show(DateTime day)
    {
        Node.Name = date = DayProgress.DateOf(day);
        dayText.Text = day.Day.ToString(CultureInfo.InvariantCulture);
        monthText.Node.Get<LocalizationText>()!.Key = GameManager.MonthKey(day.Month);

        const int steps = DailyLevelProgressBarItem.Steps;
        var progress = new DayProgress(date);
        checkIcon.Node.Active = progress.IsComplete;
        crown.Active = progress.HasCrown;
        // The cast rounds down, so an unfinished day does not gain a step it has only partly
        // earned; a complete day gets the full bar whatever its share.
        progressBar.Puzzle = progress.IsComplete ? steps : (int)(progress.Share * steps);
    }

    public void OnDailyLevelButtonClicked()
    {
        GameManager.instance.sfx.click();
        // Recorded before opening, because GetDailyPuzzleDay does not store the date it is given.
        GameManager.instance.selectedDailyPuzzleDate = date;
        GetDailyPuzzleDay(date);
    }

    /// <summary>Opens the day from the cache, or else asks the server for it.</summary>
    public void GetDailyPuzzleDay(string date)
    {
        var game = GameManager.instance;
        var fileName = new DayProgress(date).Name;
        if (IsPlayable(ServerClient.LoadBinary(fileName)))
        {
            game.PopulateDailyPuzzleSelectScreen(fileName);
        }
        else if (game.isOnline)
        {
            game.ShowLoadingScreen();
            // The day is not opened here after the request; this method returns with the loading
            // screen still up.
            ServerClient.PullDay(date);
        }
        else
        {
            MessageDialog.instance.Tell("CONNECTIONPROBLEM", "INTERNETCONNECTIONISREQUIRED", "CANCEL");
        }
    }

    // What the cache gives back has a word to find in every puzzle.
    private static bool IsPlayable(DailyPuzzleDayJSON day)
    {
        // A null day, a size of 0, and a null or empty puzzle list all fail this pattern and lead
        // to a new request.
        if (day is { size: not 0, puzzles: [_, ..] })
            return true;
        Log.Info("Size = 0");
        return false;
    }
}
