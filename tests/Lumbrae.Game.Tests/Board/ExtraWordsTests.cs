/*
 * Checks how extra words, which are on the board but not in its list, count towards a gift of
 * coins, and how the pop-up and the window show them. The count rises to 15, and the next word
 * earns the gift and sets it back to 0. The tests make progress through FindExtraWords or by
 * presetting the saved count, and restart the game to see what was kept.
 */
namespace Lumbrae.Game.Tests.Board;

public class ExtraWordsTests
{
    [Fact]
    public void The_sixteenth_extra_word_earns_a_gift_that_waits_through_a_restart_and_is_paid_once()
    {
        using var game = TestGame.Start().Play();

        FindExtraWords(game, 15);
        Assert.False(game.Board.btnImgTab.Active);
        FindExtraWords(game, 1);
        Assert.Equal((true, 0), (game.Board.btnImgTab.Active, ExtraWordsGift.Count));
        // While a gift is waiting the count stops at 15, so 17 more words leave it there and do
        // not earn a second gift. After the payment a single word is therefore enough for the next
        // one.
        FindExtraWords(game, 17);
        game.Restart();
        Assert.Equal((true, 15), (game.Play().Board.btnImgTab.Active, ExtraWordsGift.Count));

        game.Tap("Extra words");
        // Restarts right after the tap, so both the 15 coins and the removal of the gift must
        // already be saved.
        game.Restart();

        Assert.Equal((15, false), (game.Coins, game.Play().Board.btnImgTab.Active));
        FindExtraWords(game, 1);
        Assert.True(game.Board.btnImgTab.Active);
    }

    [Fact]
    public void The_pop_up_and_the_window_show_found_words_blanks_and_the_way_to_the_gift()
    {
        // Starts one short, so that finding MOTH brings the count to 15 of 15 and fills the bar.
        using var game = TestGame.Start(prepare: _ => Preferences.SetInt("extra-words-count", 14));
        game.Play().Deal("BEETLE", extraWords: "MOTH MIDGE").Find("MOTH").Advance(1);
        var (popup, window) = (game.Board.popupExtraWords, ExtraWordsWindow.instance);
        string[] shown = ["MOTH", "_ _ _ _ _ ", "15/15"];

        game.Tap("Extra words");
        // MIDGE is added to the texts looked for, so this also checks that the word not yet found
        // shows only as five blanks.
        Assert.Equal(shown, shown.Append("MIDGE").Where(game.Sees));
        Assert.Equal(popup.progressBar.Node.Width, popup.progress.Node.Width, tolerance: 0.1);
        // A click inside the pop-up leaves it open, while the one outside below closes it.
        game.Click(popup.Node.ScreenRect.Center);
        game.Advance(0.5f);
        Assert.True(popup.IsLive);
        game.Click(new(20, 400));
        game.Advance(0.5f);
        Assert.False(popup.IsLive);
        game.Tap("Extra words").Press(Key.Escape);
        // Escape must close just the pop-up and not bring up a dialog as well.
        Assert.False(popup.IsLive || MessageDialog.instance.isShown);

        window.ShowExtraWords();
        game.Advance(1);
        Assert.Equal(shown, shown.Where(game.Sees));
        Assert.Equal(10, window.progressBar.TickIndex);
        game.Press(Key.Escape);
        Assert.Equal((null, false), (MessageDialog.instance.activePanel, WindowMotion.AnyOpen));

        game.Tap("Extra words");
        Header.instance.ChangeState(Header.MenuState.Main);
        Assert.False(WindowMotion.AnyOpen);
    }

    /// <summary>
    /// Deals a new board each time, so the same word can be found and counted again.
    /// </summary>
    private static void FindExtraWords(TestGame game, int count)
    {
        for (var i = 0; i < count; i++)
            game.Deal("BEETLE", extraWords: "MOTH").Find("MOTH");
    }
}
