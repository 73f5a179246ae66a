/*
 * Checks what happens when a device links a social account that already belongs to another player.
 * The first test runs two devices one after the other against the same server and chooses either
 * account. The others script the replies to sync_user and user_progress_list, to see which ones
 * are taken over and which are refused as a whole. Success shows in the user id, which changes
 * from 3 to 9 in the scripted games.
 */
using static Lumbrae.Game.Tests.Data.DataKit;

namespace Lumbrae.Game.Tests.Data;

public class AccountMergeTests
{
    private const string Link = """{"facebook_id":"42","facebook_token":"social-token"}""";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_second_device_chooses_between_its_own_account_and_the_earlier_one(bool takesEarlier)
    {
        using var server = new TestServer();
        int earlier;
        using (var first = TestGame.Start(server: server, level: 35))
        {
            // Copied now, because User will describe the second device's account once the next
            // game starts.
            earlier = User.user_id;
            Earn(1200);
            ServerClient.PostRequestUserProgress(
                Json.Write(
                    new UserProgress
                    {
                        daily = true,
                        level = "2019-06-01",
                        puzzle = 2,
                        lang = "English",
                    }
                )
            );
            // Links the first device after its coins and progress were earned. It must be finished
            // before the second device starts, or there would be no earlier account to find.
            ServerClient.PatchRequestFacebookLogin(Link);
            first.Advance(5);
            Assert.Contains("It's your account!!\n", GameManager.instance.delegateHistory);
        }
        using var game = TestGame.Start(server: server, coins: 5, debug: true);
        ServerClient.PatchRequestFacebookLogin(Link);
        game.Step(2);
        Assert.Contains("YOU ALREADY HAVE ANOTHER ACCOUNT!\n", GameManager.instance.delegateHistory);
        var chosen = takesEarlier ? earlier : User.user_id;

        // Link[1..] drops the opening brace, so the id and the link form one object:
        // {"id":7,"facebook_id":"42",...}.
        ServerClient.PostRequestSyncForAccount($$"""{"id":{{chosen}},{{Link[1..]}}""");
        game.Step(4);

        Assert.Equal((chosen, "42", 0), (User.user_id, User.facebook_id, game.Frontier));
        // The puzzle number counts from zero, so a finished puzzle 2 means three solved, and 3 of
        // 6 gives 0.5. Choosing the device's own account keeps its 5 coins and takes no progress
        // over.
        Assert.Equal(
            takesEarlier ? (1200, 35, 3, 0.5f) : (5, 0, 0, 0),
            (
                game.Coins,
                Preferences.GetInt("puzzleProgressEnglish"),
                Preferences.GetInt("2019-06-01-English-progress"),
                Preferences.GetFloat("2019-06-01-English-percentage")
            )
        );
        Assert.Empty(Queue);
        // The choice has to be stored, not just held in memory.
        game.Restart();
        Assert.Equal(chosen, User.user_id);
        game.AssertNowhere("social-token");
    }

    /// <summary>
    /// A refusal and a list with a null entry both fail and change nothing. A missing list is
    /// accepted and leaves the 70 coins, while an amount of -4 is accepted but raised to 0.
    /// </summary>
    [Theory]
    [InlineData(403, "{}", 70, true)]
    [InlineData(200, """{"id":9,"resources":[null],"states":[]}""", 70, true)]
    [InlineData(200, """{"id":9,"resources":null}""", 70, false)]
    [InlineData(200, """{"id":9,"resources":[{"name":"coin","amount":-4}]}""", 0, false)]
    public void A_failed_choice_is_shown_and_no_reply_makes_the_coins_negative(
        int status,
        string reply,
        int coins,
        bool fails
    )
    {
        using var game = Scripted(network => network.Reply("sync_user", reply, status), coins: 70);

        ServerClient.PostRequestSyncForAccount("{}");
        game.Advance(1);

        Assert.Equal((coins, fails, fails ? 3 : 9), (game.Coins, game.SeesKey("SYNCFAILED"), User.user_id));
    }

    /// <summary>
    /// A reply with 65 resources or 1,001 states is refused outright: neither its coins nor its id
    /// are used, and the days are not asked for.
    /// </summary>
    [Theory]
    [InlineData(65, 0)]
    [InlineData(1, 1_001)]
    public void An_account_of_more_resources_or_states_than_the_bounds_is_a_failed_choice(int resources, int states)
    {
        var reply = $$"""
            {"id":9,"resources":[{{string.Join(',', Enumerable.Repeat("""{"name":"coin","amount":1}""", resources))}}],
             "states":[{{string.Join(
                ',',
                Enumerable.Repeat("""{"level":"3","puzzle":"4","lang":"English"}""", states)
            )}}]}
            """;
        using var game = Scripted(network => network.Reply("sync_user", reply), coins: 70);

        ServerClient.PostRequestSyncForAccount("{}");
        game.Advance(1);

        Assert.Equal((70, true, 3), (game.Coins, game.SeesKey("SYNCFAILED"), User.user_id));
        Assert.Empty(game.Sent("user_progress_list"));
    }

    /// <summary>
    /// A stored day shows 3 because puzzle 2 counts from zero. A list of 1,001 entries is not
    /// stored, nor is June 31, which does not exist, nor a date with a path in front.
    /// </summary>
    [Theory]
    [InlineData(1, "2019-06-01", 3)]
    [InlineData(1_001, "2019-06-01", 0)]
    [InlineData(1, "2019-06-31", 0)]
    [InlineData(1, "../2019-06-01", 0)]
    public void The_days_of_a_chosen_account_are_stored_only_when_real_and_few_enough(
        int count,
        string date,
        int progress
    )
    {
        var state = $$"""{"daily":true,"level":"{{date}}","puzzle":"2","lang":"English"}""";
        using var game = Scripted(network =>
        {
            // No states come with the account itself, so any progress found later must come from
            // the second reply.
            network.Reply("sync_user", """{"id":9,"resources":[],"states":[]}""");
            network.Reply("user_progress_list", $"[{string.Join(',', Enumerable.Repeat(state, count))}]");
        });

        ServerClient.PostRequestSyncForAccount("{}");
        game.Advance(2);

        // The account is changed in all cases; a bad list of days costs the days but not the
        // choice.
        Assert.Equal(9, User.user_id);
        Assert.Equal(progress, Preferences.GetInt($"{date}-English-progress"));
    }
}
