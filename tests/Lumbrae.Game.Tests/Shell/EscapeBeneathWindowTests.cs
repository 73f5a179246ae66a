/*
 * Opens a window from the side menu over different screens, presses Escape twice and checks that
 * the window survives. The first press closes the side menu and the second reaches the screen
 * below, whose question may need an answer. Closing the window must then lift the blur and free
 * whichever screen is left, which solving a board proves at the end.
 */
using Lumbrae.Game.Tests.Social;

namespace Lumbrae.Game.Tests.Shell;

// These windows do not take Escape, so it works on the menu and the screen that lie under them.
public class EscapeBeneathWindowTests
{
    [Theory]
    [InlineData("Wheel", "Main")]
    [InlineData("Wheel", "Map")]
    [InlineData("Wheel", "Play")]
    [InlineData("Avatar", "Main")]
    [InlineData("Avatar", "Play")]
    [InlineData("Invite", "Map")]
    [InlineData("Invite", "Play")]
    [InlineData("Account", "Main")]
    [InlineData("Account", "Play")]
    public void The_window_stays_usable_and_closing_it_frees_whatever_screen_is_left(string window, string screen)
    {
        using var game = TestGame.Start(level: 12, online: true).SignIn().Tap("Close");
        if (screen != "Main")
            game.Tap(screen).Advance(2);
        game.Tap("Menu");
        if (window == "Account")
            GameManager.instance.OpenAccountPickWindow(new());
        else
            game.Tap(window);

        game.Press(Key.Escape);
        Assert.False(Header.instance.menuOpen);
        game.Press(Key.Escape);
        // The map goes back without asking. The board asks whether to leave, answered YES here,
        // and the main menu asks whether to quit, answered NO to keep the game running.
        if (screen != "Map")
            game.TapKey(screen == "Play" ? "YES" : "NO");
        Assert.True(WindowMotion.AnyOpen && GameManager.instance.blurOptimized.Enabled);
        Assert.False(game.CanTap("Menu"));

        game.Tap("Close");
        Assert.False(WindowMotion.AnyOpen || GameManager.instance.blurOptimized.Enabled);
        if (screen == "Play")
            game.Tap("Back");
        // The screens reached so far differ in depth, so one more step back is taken where the
        // main menu is not yet showing.
        if (game.State != Header.MenuState.Main)
            game.Press(Key.Escape);
        game.Play().SolveBoard();
    }
}
