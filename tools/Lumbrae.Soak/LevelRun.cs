namespace Lumbrae.Soak;

/// <summary>A new player solves every level of a language, ads and tutorials included, down to the last screen.</summary>
internal static class LevelRun
{
    private const int Levels = 1200;

    public static bool All() =>
        Children.Run(
            "Languages",
            Environment.ProcessPath!,
            [.. LanguageWindow.CodesByIndex.OfType<string>().Select(language => new[] { "levels", language })]
        );

    public static string One(string language)
    {
        using var game = TestGame.Start(
            language: language,
            online: true,
            fresh: true,
            prepare: game => game.Ads.Unavailable.Clear()
        );
        var (words, fewest) = (0, int.MaxValue);
        game.ReturnToMenu().Play();
        for (var level = 0; level < Levels; level++)
        {
            game.ReachBoard();
            Expect(level, game.Frontier, "the frontier");
            Expect(level, GameManager.instance.selectedCategoryID, "the level on the board");
            (words, fewest) = (words + game.Board.words.Length, Math.Min(fewest, game.Board.words.Length));
            game.SolveLevel();
        }

        game.GetOnUntil("the last screen", () => game.SeesKey("BACKTOMAINMENU")).Screenshot("last-level-" + language);
        game.TapKey("BACKTOMAINMENU").ProvePlayable().Restart();
        game.SwitchLanguage(language);
        Expect(Levels, game.Frontier, "the frontier after a restart");
        return $"{language}: {Levels} levels, {words} words, at least {fewest} on a board.";
    }

    private static void Expect(int expected, int actual, string what)
    {
        if (expected != actual)
            throw new InvalidOperationException($"Expected {what} to be {expected}, and it is {actual}.");
    }
}
