/*
 * Checks how the game registers, logs in, tries again and takes over what a session reply brings.
 * Some tests run against the embedded server, to follow an account over several starts, and the
 * others against the script of DataKit, to choose the exact reply and count the requests. A
 * request to the session address with an Authorization header is a login with stored credentials,
 * and one without it is a registration. Replies are read with suspicion: a bad list or entry is
 * left out while the session itself still counts, but a reply without usable credentials is not a
 * session.
 */
using System.Globalization;
using static Lumbrae.Game.Tests.Data.DataKit;

namespace Lumbrae.Game.Tests.Data;

public class SessionTests
{
    [Fact]
    public void A_first_start_registers_and_a_restart_logs_in_as_the_same_player()
    {
        using var game = TestGame.Start(online: true, fresh: true, debug: true);
        // Kept from before the restart, to show that the same player comes back and that neither
        // credential has leaked into the files, the log or the history.
        var (player, token, secret) = (User.user_id, User.device_token, User.device_secret);
        Assert.True(player > 0 && User.server_time > 0 && User.watch_video_reward > 0);
        Assert.Equal(100, GameManager.instance.saveData.spin_wheel_slot_percentage!.Sum());
        Assert.Equal(2, game.Sent("GET /sync/").Count); // The remote configuration came before the credentials.
        game.Advance(13);
        Assert.Equal(2, game.Sent("POST /duration/").Count);
        Assert.Empty(Queue);

        game.Restart();

        Assert.Equal((player, true, false), (User.user_id, User.isLoggedIn, User.isFirstLogin));
        Assert.Equal(50, User.resources[0].amount);
        game.AssertNowhere(token, secret, TestServer.RequestKey, TestServer.AnalyticsSecret, TestServer.AnalyticsUser);
    }

    [Fact]
    public void A_device_that_the_server_does_not_know_registers_anew()
    {
        using var game = TestGame.Start(online: true);
        var before = User.user_id;

        // The wrong secret is stored between the two runs, so the next start logs in with
        // credentials that the server refuses. The game must then drop them and register as a new
        // player.
        game.Restart(() => game.Host.Set("device_secret", "not-the-secret"));

        Assert.Contains("TOKEN AND SECRET RESET!!!\n", GameManager.instance.delegateHistory);
        Assert.NotEqual(before, User.user_id);
        Assert.Equal(User.device_secret, game.Host.Get("device_secret"));
    }

    [Fact]
    public void What_is_earned_offline_reaches_the_server_after_one_login()
    {
        using var game = TestGame.Start(online: true);
        // The drop comes after a complete start, so the game has to notice by itself that it is
        // offline. It must hold the 20 coins back until it has logged in again.
        game.Host.IsNetworkReachable = false;
        Earn(20);
        game.Advance(12);
        Assert.False(User.isLoggedIn || GameManager.instance.isOnline);
        Assert.Empty(game.Sent("POST /sync/"));

        game.Host.IsNetworkReachable = true;
        game.Advance(9);
        // One session is from the start and one from the return of the network; a third would mean
        // that the reconnection logged in twice.
        Assert.Equal(2, game.Sent("POST /session/").Count);
        game.Restart();

        Assert.Equal(20, User.resources[0].amount);
    }

    /// <summary>
    /// A 401, or a 500 with the text about a required field, deletes the stored secret and
    /// registers. A 403 registers too but leaves the secret in place. The other failures keep the
    /// account and try the login again, and so does a 200 whose secret is empty: its token must not
    /// replace half of the stored pair.
    /// </summary>
    [Theory]
    [InlineData(401, "", true, null)]
    [InlineData(500, "This field is required", true, null)]
    [InlineData(403, "", true, "old-secret")]
    [InlineData(400, "", false, "old-secret")]
    [InlineData(404, "", false, "old-secret")]
    [InlineData(503, "", false, "old-secret")]
    [InlineData(200, """{"user":{"id":3},"device":{"token":"half","secret":""}}""", false, "old-secret")]
    public void The_status_of_a_failed_login_decides_whether_the_account_is_kept(
        int status,
        string text,
        bool registers,
        string? secret
    )
    {
        using var game = Scripted(network => network.Reply("POST /session/", text, status), returning: true);
        game.Advance(4);

        // The first request is the failed login in all rows. What the game decided shows in the
        // second, which carries the old credentials or none.
        var second = game.Sent("POST /session/")[1];
        Assert.Equal(2, game.Sent("POST /session/").Count);
        Assert.Equal(registers, !second.Headers.ContainsKey("Authorization"));
        Assert.Equal((secret, 0), (game.Host.Get("device_secret"), User.user_id));
    }

    [Theory]
    [InlineData(false, "half")]
    [InlineData(false, "deep")]
    [InlineData(true, "half")]
    public void A_session_reply_of_200_that_cannot_be_read_is_tried_again_in_five_seconds(bool returning, string text)
    {
        var whole = Session();
        // The first text breaks off in the middle. The second is complete JSON, but nested 100,000
        // deep, so reading it must not exhaust the stack.
        text = text == "half" ? whole[..(whole.Length / 2)] : new string('[', 100_000) + new string(']', 100_000);
        using var game = Scripted(
            network =>
            {
                network.Reply("POST /session/", text);
                // Holding the reply fixes the moment of the answer, from which the five seconds
                // are measured. The request already has its unreadable reply when the script
                // changes below, so the whole one goes to the next request.
                network.HoldReplies();
            },
            returning: returning
        );
        var answered = Clock.Time;
        game.Host.Network.ReleaseReplies();
        game.Host.Network.Reply("POST /session/", whole);

        game.AdvanceUntil(() => game.Sent("POST /session/").Count > 1, withinSeconds: 6);

        // The tenth of a second above five leaves room for the frame in which the timer is
        // noticed.
        Assert.InRange(Clock.Time - answered, 5, 5.1);
        Assert.Equal(returning, game.Sent("POST /session/")[1].Headers.ContainsKey("Authorization"));
        game.Advance(0.1f);
        Assert.Equal((3, "new-secret"), (User.user_id, game.Host.Get("device_secret")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dead_server_is_tried_again_at_once_and_then_every_three_seconds(bool returning)
    {
        using var game = Scripted(network => network.Refuse("POST /session/"), returning: returning);
        // The start makes two attempts at once. Nine seconds at one attempt every three add three
        // more, which gives 5.
        Assert.Equal(2, game.Sent("POST /session/").Count);
        game.Advance(9);
        Assert.Equal(5, game.Sent("POST /session/").Count);

        game.Host.Network.Reply("POST /session/", Session());
        game.Advance(10);

        // One more attempt gets the good reply, and the rest of the ten seconds adds none, so the
        // retries stop with the first success.
        Assert.Equal((6, 3), (game.Sent("POST /session/").Count, User.user_id));
    }

    [Fact]
    public void Losing_the_network_during_a_registration_does_not_register_twice()
    {
        // The first registration stays unanswered throughout. A second one sent on the return of
        // the network could create two accounts for one player.
        using var game = Scripted(network => network.Hang("POST /session/"));
        game.Host.IsNetworkReachable = false;
        game.Advance(5);
        game.Host.IsNetworkReachable = true;
        game.Advance(5);

        Assert.Single(game.Sent("POST /session/"));
    }

    [Fact]
    public void Credentials_found_among_the_preferences_move_to_the_protected_store()
    {
        using var game = TestGame.Start(prepare: _ => Preferences.SetString("device_secret", "old-secret"));

        // The value must also be gone from the preferences, or a readable copy of the secret would
        // remain next to the protected one.
        Assert.Equal(("old-secret", false), (game.Host.Get("device_secret"), Preferences.Has("device_secret")));
    }

    /// <summary>
    /// Of the five entries, the number 5, the Russian one with level x and the Arabic one with a
    /// level far out of range are skipped. The first English state is sound but not marked, so it
    /// is listed and not applied. The marked one, level 3 and puzzle 4, becomes progress 34; its
    /// puzzle may be a number or a text.
    /// </summary>
    [Fact]
    public void Marked_states_are_taken_over_once_and_malformed_entries_are_skipped()
    {
        const string states = """
            [{"level":"1","puzzle":"1","lang":"English"}, 5, {"level":"x","puzzle":"1","lang":"Russian","overwrite":true},
             {"level":"3","puzzle":4,"lang":"English","overwrite":true}, {"level":"999999999","puzzle":"0","lang":"Arabic"}]
            """;
        const string configuration = """
            [{"name":"spin_wheel","value":"coin-50-40,coin-x-1,coin--5-9,hint-1-60"}, {"name":[]},
             {"name":"fb_invite","value":"coin-100,friend-3"}, {"name":"watch_video","value":"coin--25"}]
            """;

        using var game = Scripted(network => network.Reply("POST /session/", Session(states, configuration)));

        Assert.Equal((34, 0), (Preferences.GetInt("puzzleProgressEnglish"), game.Frontier));
        // The mark is cleared once the state is applied, and the progress is reported back to the
        // server a single time, so it is not taken over again.
        Assert.Equal([("1", false), ("3", false)], User.states.Select(state => (state.level, state.overwrite)));
        Assert.Equal(
            """{"daily":false,"level":"3","puzzle":4,"lang":"English","levelCompletePoint":0,"spent_resource":"coin","spent_amount":0,"spent_time":0,"resource_usage":{"letters":null,"categories":null}}""",
            Assert.Single(game.Sent("POST /user_progress/")).Body
        );
        // A wheel with a malformed slot would shift the odds of the rest, so it is not taken at all.
        Assert.Null(User.spin_wheel_slot_value);
        // The invitation rule is sound and gives 100 and 3. The negative video reward is refused
        // and leaves 0.
        Assert.Equal((100, 3, 0), (User.fb_invite_reward, User.fb_invite_condition, User.watch_video_reward));
    }

    /// <summary>
    /// A wheel fits with up to 24 slots, values up to 100,000 and shares up to 100 each. The shares
    /// need not add up to 100, since 0 and 120 are both taken, and unknown names such as gem pass,
    /// but not one of 35 letters. A streak of 7 days fits and one of 33 does not. One bad item
    /// refuses the whole list.
    /// </summary>
    [Theory]
    [InlineData(
        "spin_wheel",
        "gem-5-10,coin-1-0,hint-1-5,wind-2-5,x-1-0,coin-9-0,coin-1-0,Coin-3-0,coin-1-0,coin-1-0,coin-1-0,coin-1-0,coin-1-0,coin-100000-100",
        true
    )]
    [InlineData("spin_wheel", "coin-5-0,hint-1-0", true)]
    [InlineData("spin_wheel", "coin-5-60,hint-1-60", true)]
    [InlineData("spin_wheel", "coin-5-25*24", true)]
    [InlineData("spin_wheel", "coin-5-4*25", false)]
    [InlineData("spin_wheel", "coin-1-0*400000", false)]
    [InlineData("spin_wheel", "coin-5-50,coin-x-50", false)]
    [InlineData("spin_wheel", "coin-5-50,coin--5-50", false)]
    [InlineData("spin_wheel", "coin-5-50,coin-100001-50", false)]
    [InlineData("spin_wheel", "coin-5-50,coin-5-101", false)]
    [InlineData("spin_wheel", "coinscoinscoinscoinscoinscoinscoins-5-100", false)]
    [InlineData("login_streak_v2", "coin-1*7", true)]
    [InlineData("login_streak_v2", "coin-1*33", false)]
    [InlineData("login_streak_v2", "coin-10,coin-20,coin-x", false)]
    [InlineData("login_streak_v2", "coin-10,coin-100001", false)]
    public void A_configured_list_replaces_what_the_game_had_only_when_it_fits(string name, string value, bool taken)
    {
        // Written "item*count" for a long list.
        if (value.Split('*') is [var item, var count])
            value = string.Join(',', Enumerable.Repeat(item, int.Parse(count, CultureInfo.InvariantCulture)));
        var before = name == "spin_wheel" ? "coin-7-100" : "coin-10,coin-20,coin-30,coin-40,coin-50,coin-60,coin-70";
        // Both entries have the same name and are read in order: the first gives the game a sound
        // list, and the second replaces it or is turned away.
        var configuration = $$"""[{"name":"{{name}}","value":"{{before}}"}, {"name":"{{name}}","value":"{{value}}"}]""";

        using var game = Scripted(network => network.Reply("POST /session/", Session(configuration: configuration)));

        var expected = taken ? value : before;
        if (name == "login_streak_v2")
        {
            Assert.Equal(
                expected.Split(',').Select(day => int.Parse(day[5..], CultureInfo.InvariantCulture)),
                User.login_streak_value!
            );
            return;
        }
        // The wheel that the game keeps is on disk.
        game.Restart(() => game.Host.Network.Reply("POST /session/", Session()));
        var save = GameManager.instance.saveData;
        Assert.Equal(
            expected,
            string.Join(
                ',',
                save.spin_wheel_slot_name!.Select(
                    (slot, i) => $"{slot}-{save.spin_wheel_slot_value![i]}-{save.spin_wheel_slot_percentage![i]}"
                )
            )
        );
        game.Tap("Wheel");
        // The window must draw one part for each slot, whether there are 2 or 24.
        Assert.Equal(expected.Split(',').Length, SpinWheel.instance.wheelParts.Children.Count);
    }

    [Fact]
    public void Progress_states_and_resources_past_their_bounds_leave_what_the_game_had()
    {
        const string state = """{"level":"3","puzzle":"4","lang":"English","overwrite":true}""";
        const string resource = """{"name":"coin","amount":5}""";
        // Malformed ones among them are left out, and logged in one line.
        var session = Session(ListOf(state, 1_001)[..^1] + "," + ListOf("5", 10_000)[1..])
            .Replace("\"resources\":[]", $"\"resources\":{ListOf(resource, 65)}", StringComparison.Ordinal);

        using var game = Scripted(network => network.Reply("POST /session/", session));

        // The login still succeeds. Only the oversized lists are dropped, and they are dropped
        // whole, so not even the first state is applied or a first coin entry kept.
        Assert.Equal((3, "new-secret"), (User.user_id, game.Host.Get("device_secret")));
        Assert.Empty(game.Sent("POST /user_progress/"));
        Assert.Equal((0, 0), (Preferences.GetInt("puzzleProgressEnglish"), User.resources.Count));
        Assert.DoesNotContain(User.states, kept => kept.level == "3");
        // One line for all 10,000 malformed entries, or a single reply could flood the log.
        Assert.Single(game.Host.Log, line => line.Contains("malformed", StringComparison.Ordinal));
    }

    /// <summary>
    /// The running version lies at 1.0.0 or above and below 1.0.1. The parts are compared as
    /// numbers from the left, so 0.10.0 is lower despite its 10. A text with two parts or without
    /// numbers forces nothing, as a bad setting must not lock players out.
    /// </summary>
    [Theory]
    [InlineData("1.0.1", true)]
    [InlineData("1.0.0", false)]
    [InlineData("0.10.0", false)]
    [InlineData("1.10", false)]
    [InlineData("x.y.z", false)]
    public void Only_a_higher_minimum_version_of_three_parts_forces_an_update(string minimum, bool forced)
    {
        using var game = Scripted();
        FirebaseRemoteManage.min_version_remote = minimum;

        ServerClient.InitUserRemoteConfig();

        Assert.Equal(forced, GameManager.instance.forceUpdateIsOpen);
    }

    private static string ListOf(string item, int count) => $"[{string.Join(',', Enumerable.Repeat(item, count))}]";
}
