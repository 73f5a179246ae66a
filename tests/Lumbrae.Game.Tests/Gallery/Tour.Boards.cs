/*
 * These legs of the tour play boards: the first run with its tutorials, hidden words, a coin word,
 * the last level and the daily puzzle. Each one starts a game of its own through Begin, so none
 * depends on where another ended. Within a leg the order matters, since each tap needs the window
 * that the step before it left open. StopInMidPlay gives the boards a common half-played state for
 * their pictures.
 */
namespace Lumbrae.Game.Tests.Gallery;

internal sealed partial class Tour
{
    private void FirstSteps()
    {
        // The key has to go before the game starts, so that the tutorial counts as not yet shown.
        Begin(prepare: _ => Preferences.Delete(Tutorial3.ShownKey));
        Manager.StartRoutine(Manager.ShowHandIcon(0));
        Stop("tutorial-first-run", after: 1);
        game.Tap("Play");
        StopInMidPlay("board-smallest");

        // So small a board has not always room for an extra word.
        for (var deals = 0; deals < 30 && game.Board.extraWords.Length == 0; deals++)
        {
            Manager.LoadPuzzle();
            game.Advance(1);
        }
        game.Find(game.Board.extraWords[0].content);
        Stop("tutorial-extra-word", after: 2);
        game.Tap("ExtraWordsCopy");
        Stop("tutorial-extra-words-window", after: 1);
        game.TapKey("OK").Advance(0.5f);
        game.Tap("Close").Tap("Extra words");
        Stop("extra-words");
        game.Tap("Close").Tap("Menu");
        Stop("side-menu-on-board");
        // Picks a language other than the current one, since the question about a change is
        // wanted. The NO below keeps the tour in its own language.
        game.Tap("LANGUAGE").Tap(language == LanguageCodes.English ? LanguageCodes.Turkish : LanguageCodes.English);
        Stop("dialog-language");

        game.TapKey("NO").Tap("Close").Tap("Close").SolveBoard();
        Stop("board-solved", after: 1);
        Stop("level-complete", after: 5.2f);
    }

    private void HiddenWords()
    {
        Begin(level: 241, prepare: _ => Preferences.Delete(Tutorial.keyTutorialHidden)).Play();
        foreach (var tip in (string[])["TutInfo1", "TutInfo2"])
        {
            // The tips follow each other on the tutorial's own timing, so this waits for the text
            // itself rather than a fixed time.
            game.AdvanceUntil(() => Manager.tutorial.Infotext.Text == Localization.GetText(tip));
            Stop("tutorial-hidden-words-" + tip[^1]);
        }
        // The tutorial must be over before words are found and dragged on the board.
        game.AdvanceUntil(() => !Manager.tutorial.IsRunning);
        StopInMidPlay("board-hidden-words");

        Begin(level: 1191).Play();
        StopInMidPlay("board-hidden-words-largest");
    }

    private void CoinWord()
    {
        Begin(level: 4);
        // Set before Play, so that the board that opens has the coin word.
        ExtraWordsGift.IsWaiting = true;
        game.Play();
        Stop("tutorial-coin-word", after: 1.5f);
        game.TapKey("OK");
        Stop("board-coin-word");
        // This leaves the last topic of the catalogue in the header.
        InspectTopics(game.Board.txtHeader);

        // A failing disk makes the hint bring up the saving notice.
        game.Host.Disk.FailAfter(0);
        game.Tap("Hint").AdvanceUntil(() => SavingNotice.instance.IsShowing);
        Stop("board-saving-notice", after: 1);
        foreach (var problem in Enum.GetValues<WriteProblem>())
        {
            // Swaps only the text key, so that the message for each problem is inspected without
            // causing that problem.
            SavingNotice.instance.message.Node.Get<LocalizationText>()!.Key = SavingNotice.KeyOf(problem);
            Inspect("board-saving-notice-" + problem);
        }
        game.Host.Disk.Mend();

        game.Advance(7);
        game.SolveBoard().Advance(5);
        game.Host.Disk.FailAfter(0);
        SaveLoad.saveGameState();
        Stop("level-complete-saving-notice", after: 1);
        game.Host.Disk.Mend();
    }

    private void LastLevel()
    {
        Begin(level: 1199, prepare: _ => Preferences.SetInt("levelCompletePoint", 54321)).Play();
        StopInMidPlay("board-largest");
        game.Tap("Extra words");
        Stop("extra-words-largest");
        // Switched on by hand, as this board does have extra words to list.
        game.Board.popupExtraWords.sheet.noWordsNote.Active = true;
        Inspect("extra-words-none");
        game.Tap("Close").SolveBoard().AdvanceUntil(() => game.SeesKey("BACKTOMAINMENU"));
        Stop("level-complete-last", after: 3);
        game.TapKey("BACKTOMAINMENU");
        Stop("main-menu-all-done");
        game.Play();
        Stop("dialog-all-done");
    }

    private void Daily()
    {
        // C# runs each call before it evaluates the arguments of the next, so the button belongs
        // to the new game and All finds the items that the first tap brought up.
        Begin(level: 14).Tap(Manager.dailyPuzzleButton).Tap(All<DailyLevelItem>()[0].levelButton).Advance(2);
        game.Tap(All<DailyPuzzleItem>()[0].puzzleButton);
        StopInMidPlay("daily-board");
        game.SolveBoard().AdvanceUntil(() => game.State == Header.MenuState.DailyPuzzle);
        Stop("daily-day", after: 3);
        InspectTopics(All<DailyPuzzleItem>()[0].topicText);
        game.Tap("Back");
        Stop("daily-calendar");
    }

    /// <summary>With half the words found, a hint on the board and a drag under way.</summary>
    private void StopInMidPlay(string name)
    {
        game.Advance(2.5f);
        // The half rounds down: of 7 words 3 are found, and even a single word is left for the
        // drag. The slice is taken once, so finding words does not shift it.
        foreach (var word in game.WordsLeft[..(game.WordsLeft.Length / 2)])
            game.Find(word);
        game.Tap("Hint").Advance(2.5f);
        var next = game.Board.words.Last(word => !word.found).item;
        game.DragCells(next.p0, next.pEnd, releases: false);
        Stop(name);
        // Ends the drag that was held for the picture, so that later taps start with the pointer
        // up.
        game.App.Input.PointerUp(game.Board.cellIndexToScreenPoint(next.pEnd));
        game.Advance(1);
    }
}
