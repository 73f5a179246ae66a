/*
 * Follows the pointing hand of the first start and the tutorial for the first extra word, which
 * each guide the player once and must then stay away. The extra-word tests begin with StartRound,
 * which makes that tutorial due and opens a board, and FindExtraWord, which sets it off. What is
 * blocked meanwhile is tested by trying to tap it or pressing Escape.
 */
namespace Lumbrae.Game.Tests.Tutorials;

public class PointerTutorialTests
{
    private static GameManager Manager => GameManager.instance;

    [Fact]
    public void The_first_start_leads_only_to_the_board_and_then_frees_the_menus_for_good()
    {
        using var game = TestGame.Start(fresh: true);
        // Escape must not bring up a dialog while the hand is leading the player to Play.
        game.Press(Key.Escape);
        Assert.True(game.Sees("LEVEL 1") && Driver.IsShown(Manager.hand.Node));
        Assert.False(game.CanTap("Menu") || game.CanTap("Themes") || MessageDialog.instance.isShown);

        game.Tap("Play").Advance(1);
        Assert.Equal(Header.MenuState.Game, game.State);
        Assert.False(Driver.IsShown(Manager.hand.Node));
        Assert.True(game.Tap("Menu").Press(Key.Escape).Tap("Home").TapKey("YES").CanTap("Play"));

        game.Restart();
        Assert.True(game.CanTap("Themes"));
    }

    [Theory]
    [InlineData(LanguageCodes.English)]
    [InlineData(LanguageCodes.Russian)]
    [InlineData(LanguageCodes.Arabic)]
    public void The_first_extra_word_leads_to_its_window_once(string language)
    {
        using var game = StartRound(language);

        FindExtraWord(game).Advance(1.5f);
        // Neither a tap on the shade nor Escape may dismiss the tutorial; its text must still be
        // there afterwards.
        game.Tap(game.App.Stage.Root.Find("Tutorials")!.GetAll<Tutorial3>().Single().shade).Press(Key.Escape);
        Assert.True(game.SeesKey("TUTORIAL3_FOUND"));

        game.Tap("ExtraWordsCopy");
        Assert.True(
            game.SeesKey("TUTORIAL3_BRAMBLE_2") && WindowMotion.IsOpen(ExtraWordsWindow.instance.ExtraWordsPanel)
        );
        // Worded as the board's own list of extra words is.
        var title = ExtraWordsWindow.instance.titleText.Text;
        // Both sides go through the shaper, so that Arabic is compared in one form.
        Assert.Equal(ArabicShaper.Shape(Localization.GetText("EXTRA_WORDS_TITLE")), ArabicShaper.Shape(title));
        game.TapKey("OK").Advance(0.1f);
        Assert.True(game.Press(Key.Escape).CanTap("Menu"));

        // A new round with another extra word shows that the tutorial does not come twice.
        game.Tap("Home").TapKey("YES").Play().AdvanceUntil(() => game.Board.IsOpen);
        FindExtraWord(game).Advance(2);
        Assert.False(Manager.IsTutorialActive);
    }

    [Fact]
    public void The_extra_words_tutorial_waits_for_a_drag_and_gives_way_to_the_end_of_the_round()
    {
        using var game = StartRound(LanguageCodes.English);
        // Leaves one word to find, so that completing it ends the round.
        foreach (var word in game.WordsLeft[1..])
            game.Find(word);
        var last = game.Board.words.Single(word => !word.found).item;

        // The drag stays on its first cell and the finger stays down, so the tutorial has to hold
        // back during these two seconds.
        FindExtraWord(game).DragCells(last.p0, last.p0, releases: false);
        game.Advance(2);
        Assert.False(Manager.IsTutorialActive);
        var end = game.Board.cellIndexToScreenPoint(last.pEnd);
        game.App.Input.PointerMove(end);
        game.App.Input.PointerUp(end);
        game.Advance(10);

        // The round started at 311, so 312 means it was won. The key is still missing because the
        // tutorial was never shown, and it remains due.
        Assert.Equal(312, Manager.selectedCategoryID);
        Assert.False(Manager.IsTutorialActive || Preferences.Has(Tutorial3.ShownKey));
    }

    private static TestGame StartRound(string language)
    {
        // The key is deleted before the start so that the tutorial is due. The caller disposes the
        // game.
        var game = TestGame.Start(level: 311, language: language, prepare: _ => Preferences.Delete(Tutorial3.ShownKey));
        game.Play().AdvanceUntil(() => game.Board.IsOpen);
        return game;
    }

    private static TestGame FindExtraWord(TestGame game) => game.Find(game.Board.extraWords.First().content);
}
