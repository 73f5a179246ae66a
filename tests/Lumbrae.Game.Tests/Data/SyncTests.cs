/*
 * Follows two flows over /sync/: lines that the queue sends out by POST, and credits that the
 * server lists on GET and the game turns into coins. Paying a credit adds its coins, books a
 * purchase line in the queue and keeps its id in the credited_ids preference, where the entry
 * gains the mark s once the line is delivered and a later listing leaves the credit out.
 * LeaveAndReturn and Restart make an online game ask for credits, so the network is scripted
 * first; Advance gives the queue time to be flushed. Some tests script replies, others use a
 * backend that keeps balances.
 */
using System.Globalization;
using System.Net;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using static Lumbrae.Game.Tests.Data.DataKit;

namespace Lumbrae.Game.Tests.Data;

public class SyncTests
{
    /// <summary>
    /// Null stands for a refused connection, the numbers for a reply with that status. The lines
    /// return after no connection, 401, 429 and 500; a 400 would be refused again in the same way,
    /// and a 200 counts as delivered even though its body is not JSON.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(401, true)]
    [InlineData(429, true)]
    [InlineData(500, true)]
    [InlineData(400, false)]
    [InlineData(200, false)]
    public void A_flush_goes_back_to_the_front_of_the_queue_only_when_trying_again_may_help(int? status, bool returns)
    {
        using var game = Scripted(network => network.Refuse("POST /sync/"));
        if (status is not null)
            game.Host.Network.Reply("POST /sync/", "<html>", status.Value);
        Earn(1, 2);
        string[] lines = [.. Queue];

        game.AdvanceUntil(() => GameManager.instance.isSyncing);
        Assert.Empty(Queue);
        Earn(3);
        var later = Queue[0];
        game.AdvanceUntil(() => !GameManager.instance.isSyncing);
        game.Host.IsNetworkReachable = false;
        game.Kill();

        Assert.Equal($"{{\"transactions\": [{lines[0]},{lines[1]}]}}", Assert.Single(game.Sent("POST /sync/")).Body);
        Assert.Equal(returns ? [.. lines, later] : [later], Queue);
    }

    /// <summary>
    /// Without a usable Retry-After the wait is 5 seconds, as for the missing header and for
    /// "soon". A number is taken as seconds, a date as the time left until it, and 31536000 is held
    /// down to 600.
    /// </summary>
    [Theory]
    [InlineData(308, null, 5)]
    [InlineData(503, "120", 120)]
    [InlineData(429, "date", 90)]
    [InlineData(503, "31536000", 600)]
    [InlineData(503, "soon", 5)]
    public void A_refused_flush_is_sent_again_whole_once_the_server_is_ready_for_it(
        int status,
        string? retryAfter,
        int seconds
    )
    {
        using var game = Scripted();
        var replies = 0;
        game.Host.Network.Reply(
            "POST /sync/",
            _ =>
            {
                if (replies++ > 0)
                    return new() { Content = new StringContent("""{"name":"coin","amount":3}""") };
                var refusal = new HttpResponseMessage((HttpStatusCode)status) { Content = new StringContent("{}") };
                refusal.Headers.Location = new("http://game.invalid/moved/sync/");
                // The word "soon" is no legal Retry-After value, and a validating Add would throw
                // on it. The date is reckoned from the game's own clock, which the test moves by
                // steps.
                if (retryAfter is not null)
                    refusal.Headers.TryAddWithoutValidation(
                        "Retry-After",
                        retryAfter == "date" ? game.Host.Clock.GetUtcNow().AddSeconds(90).ToString("R") : retryAfter
                    );
                return refusal;
            }
        );
        Earn(1, 2);
        game.AdvanceUntil(() => game.Sent("POST /sync/").Count == 1, withinSeconds: 6);
        // Quarter seconds add up exactly in a float. The limit of 700 lies beyond the longest wait
        // of 600, so a flush that never returns ends the loop and fails the range check, which for
        // 120 accepts 119 to 126.
        var waited = 0f;
        while (game.Sent("POST /sync/").Count == 1 && waited < 700)
        {
            game.Step(1, 0.25);
            waited += 0.25f;
        }

        Assert.InRange(waited, seconds - 1, seconds + 6);
        var (first, second) = (game.Sent("POST /sync/")[0].Body, game.Sent("POST /sync/")[1].Body);
        Assert.Equal((first, 2), (second, JsonNode.Parse(second)!["transactions"]!.AsArray().Count));
        game.Advance(1);
        Assert.Empty(Queue);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Overlapping_flushes_keep_their_order_whether_they_time_out_or_the_game_is_killed(bool killed)
    {
        using var game = Scripted(network => network.Hang("POST /sync/"));
        Earn(1);
        game.AdvanceUntil(() => GameManager.instance.isSyncing);
        game.Advance(1);
        User.AddTransactionDataDaily("coin", 2);
        Earn(3);
        game.Host.IsNetworkReachable = false;

        if (killed)
            game.Kill();
        else
            game.Advance(25);

        Assert.Equal([1, 2, 3], QueuedAmounts);
    }

    [Fact]
    public void A_server_credit_is_paid_once_though_it_is_listed_again_after_a_kill()
    {
        using var game = TestGame.Start(online: true);
        game.Server!.Backend.Grant(User.user_id, 100);
        game.Server.Backend.Grant(User.user_id, 50);
        // With the flush refused, the backend never learns that the credits were paid and lists
        // them again after the kill. The game itself has to remember that it paid them.
        game.Host.Network.Refuse("POST /sync/");

        game.Restart();
        Assert.Equal(150, game.Coins);
        game.Kill();
        Assert.Equal([100, 50], QueuedAmounts.OrderDescending());
        game.Host.Network.ClearScript();
        game.Advance(5);
        game.Restart();

        Assert.Equal((150, 150), (game.Coins, User.resources[0].amount));
    }

    [Fact]
    public void A_credit_that_a_server_lists_again_after_leaving_it_out_is_not_paid_again()
    {
        using var game = Scripted(network => network.Reply("GET /sync/", Credit));
        Assert.Equal(7, game.Coins);
        game.Advance(6);
        Assert.Contains("\"id\":8,", Assert.Single(game.Sent("POST /sync/")).Body, StringComparison.Ordinal);

        // As a server restored from a backup would: the line that settled the credit is gone.
        game.Host.Network.Reply("GET /sync/", "[]");
        game.LeaveAndReturn();
        game.Restart();
        game.Host.Network.Reply("GET /sync/", Credit);
        game.LeaveAndReturn();
        game.Restart();

        // A second booking would be either sent or still queued, so the two counts are added and
        // their sum must stay 1.
        Assert.Equal((7, 1), (game.Coins, game.Sent("POST /sync/").Count + Purchases().Length));
    }

    [Fact]
    public void A_device_that_moves_to_another_account_and_back_is_not_paid_twice_for_a_credit()
    {
        static string Account(int id, int coins) =>
            $$"""{"id":{{id}},"resources":[{"name":"coin","amount":{{coins}}}],"states":[]}""";
        using var game = Scripted(network => network.Reply("GET /sync/", Credit));
        Assert.Equal((3, 7), (User.user_id, game.Coins));
        game.Advance(6);

        game.Host.Network.Reply("sync_user", Account(9, 100));
        game.Host.Network.Reply("GET /sync/", "[]");
        ServerClient.PostRequestSyncForAccount("{}");
        game.Advance(1);
        game.LeaveAndReturn();
        Assert.Equal((9, 100), (User.user_id, game.Coins));

        // The line reached the server under the other account, so this one still lists the credit.
        game.Host.Network.Reply("sync_user", Account(3, 7));
        game.Host.Network.Reply("GET /sync/", Credit);
        ServerClient.PostRequestSyncForAccount("{}");
        game.Advance(1);
        game.LeaveAndReturn();
        game.Advance(6);

        Assert.Equal((3, 7), (User.user_id, game.Coins));
        Assert.Single(game.Sent("POST /sync/"), flush => flush.Body.Contains("\"id\":8,", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_credits_lines_wait_until_its_coins_and_its_id_are_on_disk(bool killed)
    {
        using var game = Scripted(coins: 10);
        // Writes of the preferences fail while the queue's own file can still be written. The
        // balance is 10 + 7 + 1 = 18 in memory, but no line may leave before the coins and the id
        // that back it are stored.
        game.Host.Disk.Fail("preferences.json");
        game.Host.Network.Reply("GET /sync/", Credit);
        game.LeaveAndReturn();
        Earn(1);
        game.Advance(11);
        Assert.Equal((18, 0), (game.Coins, game.Sent("POST /sync/").Count));

        if (killed)
            game.Kill();
        else
            game.Host.Disk.Mend();
        game.Advance(6);
        game.Host.Network.Reply("GET /sync/", "[]");
        game.Restart();

        // Killed, the coins were lost with the lines, so the server still had the credit to pay.
        var flushed = game.Sent("POST /sync/")
            .SelectMany(flush => JsonNode.Parse(flush.Body)!["transactions"]!.AsArray());
        // After a kill the level's coin and its line are both gone, while the credit is paid
        // afresh: 10 + 7 = 17. Without the kill both lines go out and the balance stays 18.
        Assert.Equal(killed ? ["purchase"] : ["purchase", "level"], flushed.Select(line => (string)line!["reason"]!));
        Assert.Equal(killed ? 17 : 18, game.Coins);
    }

    [Fact]
    public void Paid_ids_are_kept_for_a_long_while_and_the_oldest_make_room_for_new_ones()
    {
        static string Listing(params int[] ids) =>
            $"[{string.Join(',', ids.Select(id => $$"""{"id":{{id}},"resource":"coin","amount":1}"""))}]";
        // Entries are stored as id:account:day, with the day counted from the Unix epoch and :s
        // added when settled; a bare number is accepted too.
        var today = (int)(new ManualClock().GetUtcNow() - DateTimeOffset.UnixEpoch).TotalDays;
        // An id kept by an earlier version; two that wait to be settled for long, one by this account and one by an
        // account left since; ten settled past the horizon; a full store of settled ones, 100 to 109 the oldest.
        string[] stored =
        [
            "5",
            $"7:3:{today - 401}",
            $"8:4:{today - 401}",
            .. Enumerable.Range(90, 10).Select(id => $"{id}:3:{today - 401}:s"),
            .. Enumerable
                .Range(100, 5_000)
                .Select(id => $"{id}:3:{(id < 110 ? today - 300 + id - 100 : today - 10)}:s"),
        ];
        using var game = Scripted(network =>
        {
            Preferences.SetString("credited_ids", string.Join(',', stored));
            network.Reply("GET /sync/", Listing(5, 7, 8, 90, 6_000, 103));
        });
        // Paid are 8, which was kept for account 4, 90, whose settled entry is past the horizon,
        // and the new 6000. Ids 5, 7 and 103 are still remembered and pay nothing.
        Assert.Equal(3, game.Coins);

        // Once the server has the lines, five more are settled than are kept, and the five oldest go; 103 was listed.
        game.Advance(6);
        game.Host.Network.Reply("GET /sync/", "[]");
        game.LeaveAndReturn();
        game.Host.Network.Reply("GET /sync/", Listing([5, 7, 8, 90, 6_000, .. Enumerable.Range(100, 10), 5_099]));
        game.LeaveAndReturn();

        // Settling 5, 7, 8, 90 and 6000 makes 5,005 entries. Because 103 was refreshed by being
        // listed, 100, 101, 102, 104 and 105 are dropped and pay again: 3 + 5 = 8.
        Assert.Equal(8, game.Coins);
    }

    /// <summary>
    /// The game starts with 10 coins. A hint credit is passed over, a repeated id pays once and a
    /// negative amount pays nothing. A sum past int.MaxValue stops there, so the ledger books
    /// int.MaxValue - 10 and the next credit, with no room left, gets no line. One unreadable entry
    /// rejects the whole reply, including the good credit before it.
    /// </summary>
    [Theory]
    [InlineData("""[{"id":1,"resource":"coin","amount":5},{"id":2,"resource":"hint","amount":9}]""", 15, new[] { 5 })]
    [InlineData("""[{"id":1,"resource":"coin","amount":5},{"id":1,"resource":"coin","amount":5}]""", 15, new[] { 5 })]
    [InlineData("""[{"id":1,"resource":"coin","amount":-500}]""", 10, new int[0])]
    [InlineData(
        """[{"id":1,"resource":"coin","amount":2147483647},{"id":2,"resource":"coin","amount":9}]""",
        int.MaxValue,
        new[] { int.MaxValue - 10 }
    )]
    [InlineData(
        """[{"id":1,"resource":"coin","amount":5},{"id":2,"resource":"coin","amount":"many"}]""",
        10,
        new int[0]
    )]
    [InlineData("""[{"id":1,"resource":"coin","amount":5},null]""", 10, new int[0])]
    public void Credits_apply_whole_or_not_at_all_and_the_ledger_books_only_what_was_paid(
        string reply,
        int coins,
        int[] booked
    )
    {
        using var game = Scripted(network => network.Reply("GET /sync/", reply), coins: 10);

        Assert.Equal(coins, game.Coins);
        Assert.Equal(booked, Purchases());
    }

    [Fact]
    public void A_flood_of_credits_is_booked_in_one_pass_and_its_ids_are_settled_once_the_server_has_the_lines()
    {
        const int Credits = 2_000;
        using var game = TestGame.Start(online: true, level: 47);
        var ids = Enumerable.Range(0, Credits).Select(_ => game.Server!.Backend.Grant(User.user_id, 1)).ToArray();

        // Twenty writes and renames are plenty for one booking; a write for each credit reaches the one that fails.
        game.Host.Disk.FailAfter(20, forGood: false);
        game.LeaveAndReturn();
        Assert.Equal((0, Credits, Credits), (game.Host.Disk.Failures, game.Coins, Purchases().Length));
        // The last line carries the running balance after the final credit, hence 2000. Its
        // timestamp is masked so that the rest can be compared literally.
        Assert.Equal(
            $$"""{"id":{{ids[^1]}},"reason":"purchase","name":"coin","amount":1,"hints":0,"winds":0,NOW,"puzzle":7,"level":0,"category":4,"resource":{{Credits}},"lang":"English","type":null}""",
            Regex.Replace(Queue[^1], "\"timestamp\":\"[0-9T:.-]+Z\"", "NOW")
        );
        Assert.Equal(
            ids.Order(),
            KeptIds().Select(entry => int.Parse(entry.Split(":")[0], CultureInfo.InvariantCulture)).Order()
        );

        game.Advance(6);
        game.LeaveAndReturn();
        game.Restart();

        Assert.Equal((Credits, Credits), (game.Coins, User.resources[0].amount));
        Assert.All(KeptIds(), entry => Assert.EndsWith(":s", entry, StringComparison.Ordinal));
    }

    [Fact]
    public void Past_the_most_credits_that_wait_to_be_settled_the_rest_stay_on_the_server_for_a_later_reply()
    {
        static string Listing(IEnumerable<int> ids) =>
            $"[{string.Join(',', ids.Select(id => $$"""{"id":{{id}},"resource":"coin","amount":1}"""))}]";
        using var game = Scripted(network => network.Reply("GET /sync/", Listing(Enumerable.Range(1, 25_001))));
        Assert.Equal(25_000, game.Coins);
        Assert.Contains(
            game.Host.Log,
            line => line.StartsWith("Left 1 credits on the server", StringComparison.Ordinal)
        );

        game.Advance(6);
        game.Host.Network.Reply("GET /sync/", Listing([25_001]));
        game.LeaveAndReturn();

        // Once delivered, the first 25,000 are settled and trimmed to 5,000 entries; the late
        // credit still waits and is not counted against them, which gives 5,001.
        Assert.Equal(
            (25_001, 5_001, 5_000),
            (game.Coins, KeptIds().Length, KeptIds().Count(entry => entry.EndsWith(":s", StringComparison.Ordinal)))
        );
    }

    [Fact]
    public void A_credited_id_is_kept_while_a_reply_may_list_it_though_one_sent_before_the_credit_leaves_it_out()
    {
        using var game = Scripted(coins: 10);
        // The hung flush keeps the credit's line undelivered, so its id must not be settled by the
        // empty reply alone.
        game.Host.Network.Hang("POST /sync/");
        var replies = new Queue<string>(["""[{"id":8,"resource":"coin","amount":5}]""", "[]"]);
        game.Host.Network.Reply("GET /sync/", _ => new() { Content = new StringContent(replies.Dequeue()) });

        // Both are sent before either reply comes; the second is the one that leaves the credit out.
        game.Host.Network.HoldReplies();
        ServerClient.PullCredits();
        ServerClient.PullCredits();
        game.Step();
        game.Host.Network.ReleaseReplies();
        game.Step(2);
        game.Host.Network.Reply("GET /sync/", """[{"id":8,"resource":"coin","amount":5}]""");
        game.LeaveAndReturn();
        Assert.Equal((15, 1), (game.Coins, Purchases().Length));

        game.Host.Network.Reply("POST /sync/", """{"name":"coin","amount":15}""");
        // Thirty seconds let the hung flush time out and the line be sent again; the next listing
        // without the credit then settles the id.
        game.Advance(30);
        game.Host.Network.Reply("GET /sync/", "[]");
        game.LeaveAndReturn();

        Assert.Equal((15, "8:3:20526:s"), (game.Coins, Preferences.GetString("credited_ids")));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Coming_back_asks_the_server_only_when_online_and_pays_a_finished_video_once(bool online, int requests)
    {
        using var game = online ? Scripted() : TestGame.Start();
        var paid = 0;
        AdsManager.instance.onHandleRewardAds = () => paid++;
        AdsManager.instance.isClosedRewarded = AdsManager.instance.isVideoRewarded = true;
        // Requests from the start of the game would spoil the counts.
        game.Host.Network.Sent.Clear();

        game.LeaveAndReturn();
        game.Advance(2.1f);
        Assert.Equal((requests, requests), (game.Sent("GET /sync/").Count, game.Sent("GET /server/").Count));
        game.LeaveAndReturn();

        Assert.Equal(1, paid);
    }

    [Fact]
    public void Lines_that_a_file_gives_back_are_checked_one_by_one_and_only_the_bad_ones_are_dropped()
    {
        using var game = TestGame.Start(coins: 66, level: 11, online: true);
        game.Host.IsNetworkReachable = false;
        Earn(5);
        var good = Queue.Single();
        // One line is sound, one is not JSON and one carries a language of 1,048,576 characters.
        // The small save file checked below shows that the oversized line was not copied into it.
        var huge = good.Replace("English", new string('x', 1 << 20), StringComparison.Ordinal);
        game.Restart(() => File.WriteAllBytes(game.PathOf("outbox.dat"), Nrbf.Write(new[] { good, "coin +5", huge })));

        SaveLoad.saveGameState();
        Assert.Equal([good], Queue);
        Assert.InRange(new FileInfo(game.PathOf("glenwick_savefile.dat")).Length, 1, 4096);
        Assert.Equal(
            2,
            game.Host.Log.Count(line => line.StartsWith("A line for the server in", StringComparison.Ordinal))
        );

        game.Host.IsNetworkReachable = true;
        game.AdvanceUntil(() => Queue.Count == 0 && !GameManager.instance.isSyncing);
        game.Advance(6);
        Assert.Equal($"{{\"transactions\": [{good}]}}", Assert.Single(game.Sent("POST /sync/")).Body);
        Assert.Empty(Queue);
    }

    private const string Credit = """[{"id":8,"resource":"coin","amount":7}]""";

    /// <summary>
    /// Splitting an empty text gives one empty entry, so a length of 1 alone does not show that an
    /// id is kept.
    /// </summary>
    private static string[] KeptIds() => Preferences.GetString("credited_ids").Split(',');

    /// <summary>The coins of the credits that the queue books.</summary>
    private static int[] Purchases() =>
        [
            .. Queue
                .Select(line => JsonNode.Parse(line)!)
                .Where(line => (string?)line["reason"] == "purchase")
                .Select(line => (int)line["amount"]!),
        ];
}
