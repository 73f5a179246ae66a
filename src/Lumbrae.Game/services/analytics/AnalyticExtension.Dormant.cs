/*
 * Reports the start of the tutorial and solved puzzles. The puzzle events need a connection and
 * debug mode off, while the tutorial event needs only the connection.
 */
namespace Lumbrae.Game.Services;

// Events that no screen reports at present.
public static partial class AnalyticExtension
{
    public static void LogTutorialStart()
    {
        if (Game.isOnline)
            ToFirebase(AnalyticsNames.EventTutorialBegin);
    }

    public static void LogPuzzleSolved()
    {
        if (!IsReporting)
            return;
        // The quotient is the category and the remainder the puzzle, both from 0. If a category
        // had 20 levels, progress 45 would give level 3 and puzzle 5.
        var (category, puzzle) = int.DivRem(Preferences.GetInt(Game.progressStr), Progress.LevelsPerCategory);
        var level = category + 1;
        ToFirebase(AnalyticsNames.EventLevelUp, ("Level", level));
        ToFirebase(AnalyticsNames.EventLevelUp, ("Puzzle", puzzle));
        ToFirebase("level_" + level, ("level", 1));
    }

    public static void LogDailyPuzzleSolved()
    {
        if (!IsReporting)
            return;
        ToFirebase(AnalyticsNames.EventLevelUp, ("Day", Game.selectedDailyPuzzleDate));
        ToFirebase(AnalyticsNames.EventLevelUp, ("PuzzleNo", Game.selectedDailyPuzzleNo));
        ToFirebase("day_" + Game.selectedDailyPuzzleDate, ("day", 1));
    }
}
