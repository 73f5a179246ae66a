/*
 * Holds a running game to rules that apply at any moment of play, and throws at the first one
 * broken. RandomPlayer calls Check after each action and again after the frames that follow.
 * CheckProgress compares the game with what earlier calls noted, the frontier of each language and
 * the levels solved, while CheckScreens looks only at the present. After a restart,
 * ForgiveUnfinishedRound has to run before the next Check.
 */
using static Lumbrae.Game.Shell.Header;

namespace Lumbrae.Testing;

/// <summary>What must hold between any two frames, whatever the player does.</summary>
public sealed class GameRules(TestGame game)
{
    private readonly Dictionary<string, int> frontiers = [];
    private readonly HashSet<(string Language, int Level)> solved = [];
    /// <summary>
    /// The puzzle counted last. A round's end can span many checks, and this keeps them from
    /// counting one board twice.
    /// </summary>
    private object? lastSolvedBoard;

    public int LevelsSolved { get; private set; }

    private static GameManager Manager => GameManager.instance;

    public void Check()
    {
        Require(User.coins >= 0 && User.user_hints >= 0 && User.user_winds >= 0, "A balance is negative.");
        Require(User.coins == Preferences.GetInt("coins"), "The coins are not the stored ones.");
        CheckProgress();
        CheckScreens();
    }

    /// <summary>After a restart: a level counts from its level-complete screen, and not from its last word.</summary>
    public void ForgiveUnfinishedRound() => solved.RemoveWhere(entry => entry.Level == frontiers[entry.Language]);

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidOperationException(otherwise);
    }

    private void CheckProgress()
    {
        var (language, level) = (Localization.LanguageCode, Manager.selectedCategoryID);
        var isOnRoad = game.State == MenuState.Game;
        if (isOnRoad && Manager.IsRoundEnding && game.WordsLeft is [] && lastSolvedBoard != game.Board.puzzle)
        {
            solved.Add((language, level));
            (lastSolvedBoard, LevelsSolved) = (game.Board.puzzle, LevelsSolved + 1);
        }

        // A language seen for the first time starts from its present frontier. From 14 the
        // frontier may stay or become 15, and 15 only if level 14 was solved in that language. The
        // solved level is noted above first, so both may happen between two checks.
        var before = frontiers.GetValueOrDefault(language, game.Frontier);
        Require(
            game.Frontier == before || (game.Frontier == before + 1 && solved.Contains((language, before))),
            $"The frontier went from {before} to {game.Frontier}."
        );
        frontiers[language] = game.Frontier;
        Require(!isOnRoad || level <= game.Frontier, $"Level {level} is played beyond the frontier.");
        // A solved level may still be the frontier while its round ends, but no longer once that
        // is over.
        if (!Manager.IsRoundEnding)
            Require(!solved.Contains((language, game.Frontier)), $"Level {game.Frontier} was solved, and is lost.");
    }

    /// <summary>No screen is left standing in a state that it does not belong to.</summary>
    private void CheckScreens()
    {
        Only("The main menu", Manager.mainMenu, MenuState.Main);
        Only("The board", game.Board, MenuState.Game, MenuState.DailyGame);
        Only("The map", Manager.levelSelect, MenuState.Level, MenuState.Puzzle);
        Only("A category", Manager.puzzleSelect, MenuState.Puzzle);
        Only("The calendar", Manager.dailyLevelSelect, MenuState.DailyLevel);
        Only("A day", Manager.dailyPuzzleSelect, MenuState.DailyPuzzle);
        Require(Manager.blurOptimized.Enabled == WindowMotion.AnyOpen, "The blur and the windows disagree.");

        // This works one way: an inactive screen passes in any state.
        void Only(string name, IElement screen, params MenuState[] states) =>
            Require(!screen.Node.Active || states.Contains(game.State), $"{name} shows in the state {game.State}.");
    }
}
