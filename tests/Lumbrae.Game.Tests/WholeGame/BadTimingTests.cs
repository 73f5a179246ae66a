/*
 * Lets an account reply or a wheel arrive while a level's end, a question or a tutorial is under
 * way, and checks where the game ends up. The network replies are scripted before ServerClient
 * asks for them.
 */
using static Lumbrae.Game.Shell.Header;

namespace Lumbrae.Game.Tests.WholeGame;

/// <summary>What comes when the player has moved on.</summary>
public class BadTimingTests
{
    [Theory]
    [InlineData(0.5f)] // In the confetti.
    [InlineData(4)] // On the level-complete screen.
    public void An_account_that_arrives_during_a_levels_end_waits_for_it(float seconds)
    {
        using var game = TestGame.Start(online: true, level: 20);
        var rules = new GameRules(game);
        game.Host.Network.Reply("sync_user", """{"id":9,"resources":[{"name":"coin","amount":70}]}""");
        game.Play().SolveBoard().Advance(seconds);

        ServerClient.PostRequestSyncForAccount("{}");
        for (var frame = 0; frame < 500; frame++)
        {
            // Checked before each of the 500 steps, so a state that is wrong for a single frame is
            // caught too.
            rules.Check();
            game.Step();
        }

        // Solving 20 moves the frontier to 21, which counts from zero; the button therefore reads
        // LEVEL 22.
        Assert.Equal((MenuState.Main, 21, 70), (game.State, game.Frontier, game.Coins));
        Assert.True(game.CanTap("LEVEL 22"));
    }

    [Fact]
    public void A_question_about_leaving_the_board_does_not_become_one_about_quitting()
    {
        using var game = TestGame.Start(online: true);
        game.Host.Network.Reply("sync_user", """{"id":9}""");
        game.Play().Press(Key.Escape);

        ServerClient.PostRequestSyncForAccount("{}");
        game.Advance(1);

        // The account brings the game back to the main menu, and the board's question must have
        // closed with it.
        Assert.Equal((MenuState.Main, false), (game.State, game.CanTap("YES")));
    }

    [Fact]
    public void The_first_wheel_waits_for_the_boards_tutorial()
    {
        using var game = TestGame.Start(level: 46, online: true);
        // Makes both the board's tutorial and the introduction of the wheel due, so that they
        // compete.
        Preferences.Delete(Tutorial.keyTutorialHidden);
        SpinRecord.Introduced = false;
        game.Tap("Map").Tap("Back").Play().Advance(3);
        Assert.True(GameManager.instance.tutorial.IsRunning && !WindowMotion.AnyOpen);

        game.AdvanceUntil(() => game.CanTap("Free spin"));
    }
}
