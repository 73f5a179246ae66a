namespace Lumbrae.Game.Puzzle;

public sealed partial class BoardTessel
{
    private const int CoinsPerLetter = 2;
    private const float ConfettiSeconds = 2;
    private const float HandOverSeconds = 2.3f;

    /// <summary>Pays the coin word, celebrates, and hands over to the shell.</summary>
    public void endOfRound(float delay)
    {
        var (game, state) = (GameManager.instance, puzzle.state);
        Interrupt();
        game.BeginRoundEnd();
        if (Array.Find(words, word => word.isCoinWord) is { } coinWord)
            User.AddTransactionData(User.TransactionType.EXTRA_WORDS, "coin", CoinsPerLetter * coinWord.content.Length);

        Sfx.instance.gameWin();
        game.animeGameEnd.launch();
        LevelCompleteScene.instance.wordCount = state.numWordsFound;
        LevelCompleteScene.instance.extraWordCount = state.numWorsFoundExtra;
        Util.log(
            "puzzle.state.numWordsFound,puzzle.state.numWorsFoundExtra : {0} , : {1}",
            state.numWordsFound,
            state.numWorsFoundExtra
        );
        game.CountRound();
        StartRoutine(Util.coruDelay(game.animeGameEnd.stopAllConfetti, ConfettiSeconds));
        StartRoutine(HandOver(Preferences.Version));
    }

    /// <summary>A level that the player has seen completed is never lost: the screen waits for its write, if need be.</summary>
    private static IEnumerator<Wait> HandOver(long counted)
    {
        yield return Wait.Seconds(HandOverSeconds);
        while (Preferences.IsSaving(counted))
            yield return Wait.Frame;
        GameManager.instance.CallLVLComplete();
    }
}
