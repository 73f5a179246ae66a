/*
 * Plays through the features that talk to the server, in one long session against the embedded
 * one, and checks that it refuses no request. The steps build on each other: the wheel, an
 * invitation, ledger lines, a daily puzzle, a solved board and a pause, with restarts between them
 * that log in again.
 */
using Lumbrae.Game.Tests.Social;

namespace Lumbrae.Game.Tests.Data;

public class EmbeddedServerTests
{
    [Theory]
    [InlineData(LanguageCodes.English, false)]
    [InlineData(LanguageCodes.Turkish, true)]
    public void The_embedded_server_accepts_whatever_the_game_sends(string language, bool debug)
    {
        using var game = TestGame.Start(level: 9, language: language, online: true, debug: debug);

        game.Tap("Wheel").Tap("Free spin").Advance(6);
        game.Tap("Video spin").FinishVideo().Advance(6);
        game.Tap("Close").SignIn().Tap("Invite").TapKey("ALLOW").TapKey("ALLOW");
        game.Tap("Ada (sample)").Tap(FBInviteWindow.instance.fbInvitation.inviteBtn).TapKey("SOCIAL_SEND").Advance(1);

        // Every kind of ledger line that play has not made yet.
        game.Server!.Backend.Grant(User.user_id, 40);
        game.Restart();
        User.AddTransactionData(User.TransactionType.THEME, User.Coin, -30);
        User.AddTransactionData(User.TransactionType.GIFT, User.Hint, 2);
        User.AddSpinTransactionData(User.TransactionType.SPIN_REWARD, User.Wind, 1);
        User.RemoveTransactionData(User.TransactionType.GIFT, User.Coin, 0);
        game.TapKey("CONTINUE").Advance(4);
        game.Tap(GameManager.instance.dailyPuzzleButton).Tap("2026-03-14").Advance(2);
        game.Press(Key.Escape).Press(Key.Escape).Play().SolveBoard().Advance(10);
        game.LeaveAndReturn();
        game.Advance(6);
        // Read before the restart, so that the balance the server reports at the new login can be
        // compared with what the game had.
        var coins = game.Coins;
        game.Restart();

        Assert.Empty(game.Host.Network.Refusals);
        // An empty list of refusals would prove nothing about a request that was never sent, so
        // each path must have been used at least once.
        Assert.All(
            [
                "duration/",
                "source/",
                "PATCH /user/",
                "POST /fb_invite/",
                "pull/",
                "config/",
                "analytics/user",
                "analyticsData",
                "classes/progress",
                "classes/transaction",
            ],
            path => Assert.NotEmpty(game.Sent(path))
        );
        var state = Assert.Single(User.states);
        Assert.Equal((coins, language, "0", "9"), (User.resources[0].amount, state.lang, state.level, state.puzzle));
    }
}
