/*
 * Follows the player between main menu, map, puzzle list and board, and checks what may interrupt
 * that path. Header.State tells which screen is current, while "YES" and "NO" answer the question
 * asked on leaving a board. Other tests cover the moments when input must be locked: the end of a
 * round, the busy overlay and the long wait. Those work with exact advances of the clock, so the
 * durations in the tests mirror those of the animations and timeouts.
 */
using static Lumbrae.Game.Shell.Header;

namespace Lumbrae.Game.Tests.Shell;

public class NavigationTests
{
    [Fact]
    public void The_header_leads_from_the_board_over_the_map_to_the_main_menu()
    {
        using var game = TestGame.Start(level: 12);

        game.Play().Tap("Back").TapKey("NO");
        Assert.Equal(MenuState.Game, game.State);

        game.Tap("Back").TapKey("YES").Tap(game.App.Stage.Root.GetAll<LevelItem>().First().levelButton);
        Assert.Equal(MenuState.Puzzle, game.State);
        // Escape does nothing in the puzzle list; the Back button is needed to return to the map,
        // where Escape works again.
        Assert.Equal(MenuState.Puzzle, game.Press(Key.Escape).State);
        Assert.Equal(MenuState.Level, game.Tap("Back").State);
        Assert.Equal(MenuState.Main, game.Press(Key.Escape).State);

        // The button counts from one, so frontier 12 reads as LEVEL 13. Home leads from the board
        // straight to the main menu, without the map between.
        game.Tap("LEVEL 13").Tap("Home").TapKey("YES");
        Assert.True(game.CanTap("LEVEL 13"));
    }

    [Fact]
    public void The_map_that_the_board_leaves_to_goes_back_like_any_map()
    {
        using var game = TestGame.Start();

        // The same way is taken once with the Back button and once with Escape, as both must find
        // the main menu behind the map.
        Assert.Equal(MenuState.Main, game.Play().Tap("Back").TapKey("YES").Tap("Back").State);
        Assert.Equal(MenuState.Main, game.Play().Press(Key.Escape).TapKey("YES").Press(Key.Escape).State);
    }

    [Fact]
    public void Nothing_leaves_a_round_between_its_last_word_and_the_next_level()
    {
        using var game = TestGame.Start(level: 11);
        game.Play().SolveBoard();

        // The round is already won, so leaving now could lose or repeat the step to the next
        // level. These inputs must all be ignored.
        game.Press(Key.Escape).Tap("Home").Tap("Back").Tap("Menu");
        game.Advance(2);
        game.Press(Key.Escape);
        Assert.False(MessageDialog.instance.isShown || Header.instance.menuOpen);

        game.AdvanceUntil(() => game.Board.IsOpen);
        Assert.Equal((12, 12), (game.Frontier, GameManager.instance.selectedCategoryID));
        // Once the next board is open, the lock must be gone and Escape asks its question again.
        Assert.True(game.Press(Key.Escape).SeesKey("RETURNTOMENU"));
    }

    [Fact]
    public void The_frontier_and_the_country_are_on_disk_when_the_level_complete_screen_opens()
    {
        using var game = TestGame.Start(level: 99);
        game.Play().SolveBoard();

        // Stops as soon as the frontier changes, so a save made at some later point would not be
        // enough to pass.
        game.AdvanceUntil(() => game.Frontier == 100);

        var stored = FileStore.Data.ReadText("preferences.json", 1 << 20);
        Assert.Contains("\"SelectedCategoryID_English\": 100", stored);
        // Finishing index 99, the hundredth level, also moves the player on to country 2.
        Assert.Contains("\"SelectedCountryNo_English\": 2", stored);
    }

    [Theory]
    [InlineData(1200, "", "ALL DONE!", "ALL_DONE_TEXT")]
    [InlineData(3, "no such category", "LEVEL 4", "NO_PUZZLE")]
    public void A_level_that_cannot_be_played_returns_to_the_main_menu(
        int level,
        string name,
        string button,
        string messageKey
    )
    {
        using var game = TestGame.Start(level: level);
        // Matters for the row that starts at level 3, whose category is now unknown. At 1200 the
        // player is past the last level and this entry is not reached.
        GameManager.instance.levelCategoryList[3] = name;

        game.Tap(button);

        Assert.True(game.SeesKey(messageKey));
        Assert.Equal(MenuState.Level, game.TapKey("OK").Tap("Map").State);
    }

    [Fact]
    public void The_busy_overlay_locks_input_no_longer_than_its_timeout_even_when_shown_while_it_hides()
    {
        using var game = TestGame.Start();
        var manager = GameManager.instance;
        manager.ShowLoadingScreen();
        game.Advance(1);
        manager.HideLoadingScreen();
        game.Step();

        // Shown again one step into the hide animation, whose end must neither remove the new
        // overlay nor cancel its timeout.
        manager.ShowLoadingScreen();
        game.Advance(28);
        Assert.False(game.CanTap("Play") || game.Press(Key.Escape).SeesKey("EXITGAME"));

        // Still locked after 28 seconds and free after 30, so a caller that does not hide the
        // overlay cannot block the game for good.
        game.Advance(2);
        Assert.Equal(MenuState.Game, game.Play().State);
    }

    [Fact]
    public void The_busy_overlay_stands_a_second_before_it_shrinks_unless_told_not_to()
    {
        using var game = TestGame.Start();
        var busy = GameManager.instance.busyIndicator;

        // Resting takes 0.7 + 0.4 = 1.1 seconds, so the overlay is still there at 1.0 and gone by
        // 1.2. Without the rest it is there at 0.3 and gone by 0.5.
        foreach (var (rests, shrinksFor) in new[] { (true, 0.7f + 0.4f), (false, 0.4f) })
        {
            busy.show();
            game.Advance(0.6f + 0.3f);
            busy.hide(rests, null);
            game.Advance(shrinksFor - 0.1f);
            Assert.True(busy.Node.Active);
            game.Advance(0.2f);
            Assert.False(busy.Node.Active);
        }
    }

    [Fact]
    public void The_long_wait_can_be_given_up_only_after_thirty_seconds()
    {
        using var game = TestGame.Start();
        var wait = GameManager.instance.loadingScreen;
        wait.Node.Active = true;
        game.Advance(29);

        // At 29 seconds the click must have no effect; after 31 the message is up and the same
        // click closes the wait.
        game.Click(wait.Node.ScreenRect.Center);
        game.Advance(2);
        Assert.True(wait.IsLive && game.SeesKey("TIMED_OUT"));

        game.Click(wait.Node.ScreenRect.Center);
        game.Step();
        Assert.False(wait.IsLive);
    }
}
