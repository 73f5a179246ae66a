/*
 * Covers rewarded videos: what they pay, when, and what the button says when there is none. A
 * finished video is worth 25 coins, exactly once, whatever the order of the ad's reports and
 * however the game ends. The tests steer the fake ads and network through TestGame, and restart or
 * kill the game to see whether a payment is lost or made twice.
 */
using Lumbrae.Game.Tests.Data;

namespace Lumbrae.Game.Tests.Services;

public class CoinVideoTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_finished_video_pays_once_and_one_closed_early_never(bool rewardsAfterClosing)
    {
        using var game = TestGame.Start(online: true, fresh: true).Tap("Play");
        // The ad may report the reward before or after it reports closing, and both orders must
        // pay the same.
        game.Ads.RewardsAfterClosing = rewardsAfterClosing;
        var before = game.Coins;

        game.Tap("Menu").Tap("Video");
        game.TapKey("WATCH").FinishVideo().Advance(6);
        Assert.Equal(before + 25, game.Coins);

        // This second video is left before its end, so no reward is reported and the coins must
        // stay at 25 more than before.
        game.Tap("Video").TapKey("WATCH").Advance(3);
        game.Press(Key.Escape).StayAway(5);
        game.Advance(6);

        Assert.Equal(before + 25, game.Coins);
        Assert.Single(game.AnalyticsEvents, "Firebase rewardedVideo_count {}");
        Assert.True(game.CanTap("Video"), "Escape closed the video, and must not close the menu too.");
    }

    /// <summary>
    /// The connection drops with the menu already open. The two cases are a tap on WATCH before the
    /// game has noticed and one after.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_watched_while_the_network_is_down_pays_once_and_is_synced_later(bool gameHasNoticed)
    {
        using var game = TestGame.Start(online: true);
        game.Tap("Menu").Tap("Video");
        game.Host.IsNetworkReachable = false;
        // Requests are refused as well, so one sent before the game notices the loss fails too.
        game.Host.Network.Refuse("/");
        if (gameHasNoticed)
            game.AdvanceUntil(() => !GameManager.instance.isOnline);

        game.TapKey("WATCH").FinishVideo().Advance(6);
        Assert.Equal(25, game.Coins);
        Assert.True(game.Tap("Video").SeesKey("INTERNETCONNECTIONISREQUIRED"));

        game.Host.IsNetworkReachable = true;
        game.Host.Network.ClearScript();
        // Forgets the earlier requests, so the count at the end covers only those made since the
        // network came back.
        game.Host.Network.Sent.Clear();
        game.TapKey("CANCEL").Advance(10);
        // Coming back to the game and restarting it are both chances to sync again, yet only one
        // post may be sent.
        game.StayAway(5);
        Assert.True(game.Tap("Video").SeesKey("WATCH"));
        game.Restart();
        game.Advance(6);

        Assert.Equal(25, game.Coins);
        Assert.Single(game.Host.Network.SentTo("POST /sync/"));
    }

    [Fact]
    public void A_video_whose_coins_are_showing_when_the_game_is_killed_pays_at_the_next_start()
    {
        using var game = TestGame.Start(online: true);
        game.Tap("Menu").Tap("Video").TapKey("WATCH").FinishVideo().Advance(0.5f);
        Assert.True(AnimatedCoin.instance.IsShowing);

        // The first kill comes before the coin animation has ended, and the next start pays. The
        // second shows that the payment is not repeated.
        game.Kill();
        game.Kill();

        Assert.Equal(25, game.Coins);
        Assert.False(AnimatedCoin.instance.IsShowing);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_ended_on_its_card_by_a_close_or_a_kill_pays_once_at_the_next_start(bool killed)
    {
        using var game = TestGame.Start(online: true);
        game.Tap("Menu").Tap("Video").TapKey("WATCH").Advance(5);
        // The video has reached its end card, so the reward is due although the player has not
        // continued to the game.
        Assert.True(game.SeesKey("CONTINUE"));

        if (killed)
            game.Kill();
        else
            game.Restart();
        Assert.Equal(25, game.Coins);
        // Two more starts must add neither coins nor a second video_reward line to the queue.
        game.Kill();
        game.Restart();

        Assert.Equal(
            (25, 1),
            (game.Coins, DataKit.Queue.Count(line => line.Contains("\"video_reward\"", StringComparison.Ordinal)))
        );
    }

    /// <summary>
    /// Each report is noted twice: when the ad raises it on its own thread, and when PostedTo has
    /// brought it to the game's thread. The expected order shows that the game stays paused until
    /// closing and reward have both been handled.
    /// </summary>
    [Fact]
    public void A_video_reports_from_another_thread_and_the_game_resumes_only_after_its_reports()
    {
        using var game = TestGame.Start();
        game.Ads.RewardsAfterClosing = true;
        var (main, seen) = (Environment.CurrentManagedThreadId, new List<string>());
        void Note(string what)
        {
            // Notes come from two threads, and List is not made for concurrent writes.
            lock (seen)
                seen.Add(
                    $"{what} {(Environment.CurrentManagedThreadId == main ? "here" : "elsewhere")} {game.App.IsPaused}"
                );
        }
        // Wraps a posted handler so that the raw call is noted before it is passed on.
        Action Raised(string name, Action? handle) =>
            () =>
            {
                Note(name);
                handle!();
            };
        var handled = new AdListener
        {
            Opening = () => Note("opening handled"),
            Earned = () => Note("earned handled"),
            Closed = () => Note("closed handled"),
        }.PostedTo(game.App);
        var video = game.Ads.Create(
            AdFormat.Rewarded,
            "",
            new()
            {
                Opening = Raised("opening", handled.Opening),
                Earned = Raised("earned", handled.Earned),
                Closed = Raised("closed", handled.Closed),
            }
        );

        video.Load();
        video.Show();
        // The step lets the game run the reports still waiting for its thread, after which it is
        // no longer paused.
        game.FinishVideo().Step();

        Assert.Equal(
            [
                "opening elsewhere True",
                "opening handled here True",
                "closed elsewhere True",
                "earned elsewhere True",
                "closed handled here True",
                "earned handled here True",
            ],
            seen
        );
        Assert.False(game.App.IsPaused);
    }

    /// <summary>
    /// The wheel's video earns a spin, not coins. Its reward must not be left over for the coin
    /// video, which is closed before its end.
    /// </summary>
    [Fact]
    public void A_video_for_the_wheel_does_not_pay_for_a_later_one_that_is_closed_early()
    {
        using var game = TestGame.Start(online: true);
        game.Tap("Wheel").Tap("Free spin").Advance(5);
        game.Tap("Video spin").FinishVideo().Advance(5);
        // Read after both spins, so that anything the wheel pays is left out of the comparison.
        var before = game.Coins;

        game.Tap("Close").Tap("Menu").Tap("Video").TapKey("WATCH").Tap("Close").Advance(6);

        Assert.Equal((before, 4), (game.Coins, SpinRecord.SpinsLeft));
    }

    /// <summary>
    /// The same missing video is explained by the lost connection when offline, and as a failed
    /// video when online.
    /// </summary>
    [Theory]
    [InlineData(false, "INTERNETCONNECTIONISREQUIRED")]
    [InlineData(true, "REWARDED_VIDEO_FAIL")]
    public void Without_a_video_the_button_says_why(bool online, string messageKey)
    {
        using var game = TestGame.Start(online: online, prepare: game => game.Ads.Unavailable.Add(AdFormat.Rewarded));

        Assert.True(game.Tap("Menu").Tap("Video").SeesKey(messageKey));
    }

    [Theory]
    [InlineData(null, "!", false)]
    [InlineData(3, "3", true)]
    public void The_badge_shows_a_number_only_when_the_server_grants_a_list(int? granted, string badge, bool stored)
    {
        // Only the length of the list matters here, so its entries stay null. Without a list the
        // badge shows an exclamation mark and no count is stored.
        using var game = TestGame.Start(
            online: true,
            prepare: _ => User.video_ads = granted is { } count ? new string[count] : null
        );

        game.Tap("Menu").Screenshot("video-badge");

        Assert.True(game.Sees(badge));
        Assert.Equal((false, stored), (VideoButtonScript.instance.mask.Enabled, Preferences.Has("video_count")));
    }

    [Fact]
    public void With_no_video_left_the_button_cools_down_first()
    {
        using var game = TestGame.Start(online: true, debug: true, prepare: _ => Preferences.SetInt("video_count", 0));

        game.Tap("Menu").Advance(1.2f);
        // The message names 10 seconds, and the 11 that follow outlast them, so the button then
        // offers a video again.
        Assert.True(game.Tap("Video").SeesKey("VIDEO_IS_NOT_READY", 10));

        game.TapKey("BACK").Advance(11);
        Assert.True(game.Tap("Video").SeesKey("WATCH"));
    }
}
