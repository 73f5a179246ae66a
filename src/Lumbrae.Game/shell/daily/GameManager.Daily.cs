namespace Lumbrae.Game.Shell;

// PLACEHOLDER
public sealed partial class GameManager
{
    public Node dailyLevelSelect = new(),
        dailyPuzzleSelect = new();
    public GridLayout dailyLevelGrid = new(),
        dailyPuzzleGrid = new();

    public void OnDailyPuzzleButtonClicked() { }

    public void PopulateDailyPuzzleLevelScreen() { }

    public void PopulateDailyPuzzleSelectScreen(string fileName) { }

    public void ShowDailyPuzzleDate(DateTime date) { }

    public string GetMonthText(string month, bool acronym) => month;

    public void CompleteDailyPuzzle() { }
}
