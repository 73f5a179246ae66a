/*
 * Opens the daily reward window directly through ShowDailyHint and reads its seven days from the
 * labels, icons and backgrounds. Amounts come from the server, so one test runs online and the
 * other shows that offline nothing opens.
 */
namespace Lumbrae.Game.Tests.Shell;

public class StreakTests
{
    [Fact]
    public void The_week_waits_for_other_windows_and_dims_the_collected_days()
    {
        using var game = TestGame.Start(online: true);
        var window = DailyHintWindow.instance;
        // A bare node plays the part of another open window. The week must stay hidden until
        // activePanel is null again, and must clear it itself on closing.
        MessageDialog.instance.activePanel = new Node();

        window.ShowDailyHint(3);
        game.Advance(1);
        Assert.False(game.SeesKey("COLLECT"));
        MessageDialog.instance.activePanel = null;
        game.Advance(1);

        Assert.Equal(["10", "20", "30", "40", "50", "60", "100"], window.coinTexts.Select(label => label.Text));
        Assert.Equal([true, true, true, false, false, false, false], window.checkIcons.Select(Driver.IsShown));
        Assert.Equal([0.2f, 0.2f, 0.2f, 1, 1, 1, 1], window.bgImages.Select(day => day.Color.A));
        Assert.True(game.Tap("Close").CanTap("Play"));
        Assert.Null(MessageDialog.instance.activePanel);
    }

    [Fact]
    public void Without_the_servers_amounts_nothing_opens()
    {
        using var game = TestGame.Start();

        DailyHintWindow.instance.ShowDailyHint(0);
        game.Advance(1);

        Assert.True(game.CanTap("Play"));
        Assert.Null(MessageDialog.instance.activePanel);
    }
}
