namespace Lumbrae.Game.Tests.Shell;

public class DialogTests
{
    [Fact]
    public void Escape_on_the_main_menu_asks_before_it_quits()
    {
        using var game = TestGame.Start();
        game.Screenshot("main-menu");

        game.Press(Key.Escape).Screenshot("dialog");
        Assert.False(game.CanTap("Play"));
        game.Press(Key.Escape);
        Assert.True(game.CanTap("Play"));
        Assert.False(game.App.QuitRequested);

        game.Press(Key.Escape).TapKey("YES");
        Assert.True(game.App.QuitRequested);
    }
}
