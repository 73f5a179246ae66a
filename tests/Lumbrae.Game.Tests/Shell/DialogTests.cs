/*
 * Checks the message dialog through the answers a player can give: quitting from the main menu,
 * forced and optional updates, and switching from a board to the daily puzzles. Each test brings
 * the dialog up, taps an answer and looks at what lies behind it. Whether "Play" can be tapped
 * serves as the sign that the dialog is gone.
 */
using static Lumbrae.Game.Shell.MessageDialog;

namespace Lumbrae.Game.Tests.Shell;

public class DialogTests
{
    [Fact]
    public void Escape_on_the_main_menu_asks_before_it_quits()
    {
        using var game = TestGame.Start();

        game.Press(Key.Escape);
        Assert.False(game.CanTap("Play"));
        // A second Escape closes the question and counts as a no, so quitting takes an explicit
        // YES.
        game.Press(Key.Escape);
        Assert.True(game.CanTap("Play"));
        Assert.False(game.App.QuitRequested);

        game.Press(Key.Escape).TapKey("YES");
        Assert.True(game.App.QuitRequested);
    }

    /// <summary>
    /// A forced update opens the store and stays up even when its second button is tapped; an
    /// optional one closes either way.
    /// </summary>
    [Theory]
    [InlineData(MessageDialogType.ForceUpdate, "YES", true, true)]
    [InlineData(MessageDialogType.ForceUpdate, "NO", true, true)]
    [InlineData(MessageDialogType.OptionalUpdate, "YES", true, false)]
    [InlineData(MessageDialogType.OptionalUpdate, "NO", false, false)]
    public void Only_an_optional_update_can_be_put_off(
        MessageDialogType type,
        string answer,
        bool opensStore,
        bool staysUp
    )
    {
        using var game = TestGame.Start(prepare: game =>
            game.Settings = game.Settings with { Links = new() { StorePage = "https://store.example/" } }
        );
        MessageDialog.instance.Show(type, "Update", "There is a new version.", "YES", "NO");
        game.Advance(0.5f);

        game.Tap(answer).Advance(0.5f);

        Assert.Equal((opensStore ? 1 : 0, staysUp), (game.Host.Opened.Count, !game.CanTap("Play")));
    }

    [Fact]
    public void Agreeing_to_the_daily_puzzles_leaves_the_board_for_the_calendar()
    {
        using var game = TestGame.Start(level: 12).Play();
        Header.instance.MiniDailyButtonClicked();
        game.Advance(0.5f);

        game.TapKey("YES");

        Assert.True(game.SeesKey("SELECTADAY") && GameManager.instance.dailyPuzzleModeActive);
        Assert.False(game.Board.IsOpen);
        // Daily mode outlives the calendar's own Back and ends when the ordinary map is opened.
        game.Tap("Back").Tap("Map");
        Assert.False(GameManager.instance.dailyPuzzleModeActive);
    }
}
