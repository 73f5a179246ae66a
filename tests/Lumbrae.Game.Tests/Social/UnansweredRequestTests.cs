/*
 * Checks that the game and its server agree again after a choice of account, a list of days or an
 * invitation went unanswered. HoldReplies lets the server do its work while the game hears
 * nothing; Hang keeps a request from being answered at all. SocialKit.EndBeforeTheReplies then
 * ends the game, killed or closed, and restarts it on a network that answers. The two-account
 * tests first give the server an account with 700 coins, then sign in from a device with 40.
 */
using static Lumbrae.Game.Tests.Data.DataKit;

namespace Lumbrae.Game.Tests.Social;

// Each test holds back the replies of requests whose work the server has done, or loses a request on its way, ends the
// game, and starts it again.
public class UnansweredRequestTests
{
    /// <summary>
    /// Looked up at each use, so that after a restart it is the window of the GameManager then
    /// current.
    /// </summary>
    private static AccountPickWindow Choice => GameManager.instance.accountPickWindow;

    private static FBInvitiation List => FBInviteWindow.instance.fbInvitation;

    [Theory]
    [InlineData("killed")]
    [InlineData("closed")]
    [InlineData("killed with a line of this account to send")]
    [InlineData("played on until the reply timed out")]
    public void The_earlier_account_chosen_without_a_reply_brings_its_coins_which_stay_on_the_server(string how)
    {
        using var server = new TestServer();
        int earlier;
        using (var first = SocialKit.Installation(server, coins: 700, level: 39).SignIn())
            earlier = PlayDay(first);
        using var game = SocialKit.Installation(server, coins: 40, level: 27).SignIn();
        // Its line reports this account's balance, which must not become the other's.
        if (how.Contains("line", StringComparison.Ordinal))
        {
            // The hang must be in place before the coin is earned, so that the line is still
            // waiting when the accounts change.
            game.Host.Network.Hang("POST /sync/");
            Earn(1);
        }

        game.Host.Network.HoldReplies();
        game.Tap("Keep profile");
        if (how.StartsWith("played on", StringComparison.Ordinal))
        {
            // A coin earned while the choice is unanswered must not be added to the 700. The game
            // then plays past the timeout, and the replies are released only afterwards.
            Earn(1);
            game.Advance(21);
            game.Host.Network.ReleaseReplies();
        }
        else
            game.EndBeforeTheReplies(killed: how.StartsWith("killed", StringComparison.Ordinal));
        game.Advance(1);
        // Coins and day progress come from the earlier account; the frontier remains the device's
        // 27.
        Assert.Equal((earlier, 700, 27, 3), (User.user_id, game.Coins, game.Frontier, DayProgress));
        Assert.False(Choice.window.Active);

        // Time to send whatever is left, then a fresh start: a stale balance sent now would show
        // as something other than 700 on one of the two sides.
        game.Advance(6);
        game.Restart();
        Assert.Equal((700, 700), (game.Coins, User.resources[0].amount));
    }

    [Theory]
    [InlineData("the link", true, true)]
    [InlineData("the link", false, true)]
    [InlineData("the choice shows", true, true)]
    [InlineData("the choice shows", false, true)]
    [InlineData("the choice on its way", true, true)]
    [InlineData("the choice closed", false, false)]
    public void A_choice_that_the_server_did_not_hear_of_is_offered_again(string unsettled, bool killed, bool offered)
    {
        using var server = new TestServer();
        using (SocialKit.Installation(server, coins: 700, level: 39).SignIn()) { }
        using var game = SocialKit.Installation(server, coins: 40, level: 27);
        // For this case the replies have to be held before signing in, so that the game never
        // learns of the link or the choice.
        if (unsettled == "the link")
            game.Host.Network.HoldReplies();
        game.SignIn();
        // Closing the window is an answer by the player, so this is the case in which the choice
        // does not return and the 40 coins stay.
        if (unsettled == "the choice closed")
            game.Tap("Close");
        if (unsettled == "the choice on its way")
        {
            game.Host.Network.Hang("sync_user/");
            game.Tap("Keep profile");
        }

        game.EndBeforeTheReplies(killed).Advance(1);
        Assert.Equal((offered, 40), (Choice.window.Active, game.Coins));

        if (offered)
            game.Tap("Keep profile");
        Assert.Equal((offered ? 700 : 40, false), (game.Coins, Choice.window.Active));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_days_of_a_chosen_account_come_though_the_first_list_of_them_never_did(bool killed)
    {
        using var server = new TestServer();
        using (var first = SocialKit.Installation(server, coins: 700, level: 39).SignIn())
            PlayDay(first);
        using var game = SocialKit.Installation(server, coins: 40, level: 27).SignIn();

        // Only the list of days is lost. The coins arrive at once while the day still reads 0, and
        // the restart has to ask for the list again.
        game.Host.Network.Hang("user_progress_list");
        game.Tap("Keep profile");
        Assert.Equal((700, 0), (game.Coins, DayProgress));

        game.EndBeforeTheReplies(killed).Advance(1);
        Assert.Equal(3, DayProgress);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Invitations_that_the_server_recorded_count_and_pay_once(bool killed)
    {
        using var game = TestGame.Start(online: true).SignIn().Tap("Invite").TapKey("ALLOW").TapKey("ALLOW");
        foreach (var row in List.fbItemContent.GetAll<FBInvitationItem>().Take(5))
            row.IsSelected = true;

        // Held before sending, so the server records the five invitations while the game ends
        // without knowing it.
        game.Host.Network.HoldReplies();
        game.Tap(List.inviteBtn).TapKey("SOCIAL_SEND").EndBeforeTheReplies(killed).Advance(6);
        Assert.Equal((100, 0), (game.Coins, User.fb_invite_count));

        // Another start must leave the balance at 100; a reward paid twice would raise it.
        game.Restart();
        game.Tap("Menu").Tap("Invite").Advance(1);
        Assert.Equal((100, 55), (game.Coins, List.ItemCount));
    }

    private static int DayProgress => Preferences.GetInt("2019-06-01-English-progress");

    /// <summary>Tells the server of the third puzzle of a day, and gives the player's account.</summary>
    private static int PlayDay(TestGame game)
    {
        // Puzzles count from zero here, so puzzle 2 is the third and DayProgress later reads 3.
        var day = new UserProgress
        {
            daily = true,
            level = "2019-06-01",
            puzzle = 2,
            lang = "English",
        };
        ServerClient.PostRequestUserProgress(Json.Write(day));
        game.Advance(1);
        return User.user_id;
    }
}
