/*
 * Plays a headless game with ads that can be made to fail or load, and checks when a full-screen
 * ad appears: at level ends, on coming back after an absence, after failed loads and through the
 * AdsAdmob scene controller. StartWithAds lets the loads succeed, and FinishLevel solves the
 * current board and checks both the ad and the level-complete screen behind it. The tests depend
 * on elapsed game time, so the order and length of the advances decide whether an ad is due.
 */
namespace Lumbrae.Game.Tests.Services;

public class InterstitialTests
{
    [Fact]
    public void Level_ends_show_an_ad_from_level_fourteen_on_and_then_only_after_the_cap()
    {
        // Levels count from zero, so 12 is the thirteenth level. Finishing it shows no ad;
        // finishing index 13, the fourteenth, shows the first.
        using var game = StartWithAds(level: 12);
        game.Play().Advance(2);

        FinishLevel(game, expectsAd: false);
        FinishLevel(game, expectsAd: true);
        FinishLevel(game, expectsAd: false);
        // The default cap is 90 seconds, so 91 puts the next level end just past it.
        game.Host.Clock.Advance(91);
        FinishLevel(game, expectsAd: true);

        Assert.Equal(16, game.Frontier);
    }

    [Theory]
    [InlineData(59, false)]
    [InlineData(61, true)]
    public void Coming_back_after_more_than_a_minute_shows_an_ad(int secondsAway, bool showsAd)
    {
        using var game = StartWithAds();

        game.StayAway(secondsAway);
        game.Advance(1.5f);
        Assert.Equal(showsAd, game.SeesInterstitial);
        if (!showsAd)
            return;

        // However long the ad stays open, no second one follows it.
        game.Step(seconds: 120);
        // The 120 seconds exceed both the one-minute absence and the default 90-second cap, so
        // neither limit would hide a wrongly queued second ad here.
        game.Press(Key.Escape).Advance(2);
        Assert.True(game.CanTap("Play") && game.SeesBanner);
    }

    [Fact]
    public void Failed_loads_are_retried_three_times_and_leave_the_game_playable()
    {
        // The formats are marked unavailable before the start, so the loads made at startup
        // already fail.
        using var game = TestGame.Start(
            level: 20,
            online: true,
            debug: true,
            prepare: game => game.Ads.Unavailable.UnionWith(Enum.GetValues<AdFormat>())
        );
        string[] failures = ["ads failed load", "after ad failed load", "HandleRewardedAdFailedToLoad"];
        // Four log lines for each text are the first attempt plus three retries.
        Assert.All(
            failures,
            text => Assert.Equal(4, game.Host.Log.Count(line => line.StartsWith(text, StringComparison.Ordinal)))
        );
        game.Play().Advance(2);
        Assert.False(game.SeesBanner);

        game.Ads.Unavailable.Clear();
        FinishLevel(game, expectsAd: false);

        // That level's end reloaded its own slot; the one for coming back is still empty.
        game.StayAway(61);
        game.Advance(2.5f);
        // Coming back with an empty slot must not leave input locked while waiting for an ad.
        Assert.True(GameManager.instance.userInteractionEnabled);
        FinishLevel(game, expectsAd: true);
    }

    /// <summary>
    /// The rows fit a density of dpi / 160 rounded to a whole number. 480 gives 3, so 270, 150 and
    /// 96 pixels are 90, 50 and 32 units; 400 gives 2.5, taken as 2, so 100 pixels are 50 units; 72
    /// gives 0.45, which rounds to 0.
    /// </summary>
    [Theory]
    [InlineData(480, 2400, 270)]
    [InlineData(480, 1920, 150)]
    [InlineData(480, 1080, 96)]
    [InlineData(400, 1000, 100)]
    [InlineData(72, 1000, 0)]
    public void The_banners_height_follows_the_screen(float dpi, int height, int pixels)
    {
        using var app = new Driver(new HeadlessHost { Screen = new ScreenFacts(1080, height, dpi) });

        Assert.Equal(pixels, AdsManager.CalculateBannerHeight());
    }

    [Fact]
    public void The_scene_controller_shows_what_it_has_loaded_and_marks_what_a_video_was_for()
    {
        using var game = StartWithAds();
        var ads = game.App.Stage.Scene!.Add(new AdsAdmob());
        // A second controller in the same scene destroys itself, so the first one stays in charge.
        Assert.True(game.App.Stage.Scene.Add(new AdsAdmob()).IsDestroyed);
        game.Advance(0.1f);
        var continued = 0;

        AdsAdmob.onInterstitialCloseDelegate = () => continued++;
        ads.showInterstitial();
        // The callback must wait for the ad to close; showing it leaves the count at 0.
        Assert.Equal((true, 0), (game.SeesInterstitial, continued));
        game.TapKey("CONTINUE");
        ads.showInterstitial();
        Assert.Equal((false, 1), (game.SeesInterstitial, continued));

        ads.ShowRewardVideoForDaily("2026-03-14", "2");
        game.FinishVideo().Advance(5);
        Assert.True(AdsAdmob.dailyRewarded && AdsAdmob.isVideoRewarded && ads.isClosedRewarded);
        // A video watched for a daily puzzle records its date and pays no coins.
        Assert.Equal(("2026-03-14", 0), (AdsAdmob.rewardDailyDAte, game.Coins));
    }

    private static TestGame StartWithAds(int level = 0) =>
        TestGame.Start(level: level, online: true, prepare: game => game.Ads.Unavailable.Clear());

    /// <summary>
    /// Solves the selected level and follows it to the next one. With an ad expected, the
    /// level-complete screen must stay hidden for as long as the ad is open, here ten seconds, and
    /// appear once it is closed.
    /// </summary>
    private static void FinishLevel(TestGame game, bool expectsAd)
    {
        // Read before solving, because the level end moves selectedCategoryID on.
        var level = GameManager.instance.selectedCategoryID;
        game.SolveBoard();
        game.Advance(3);
        Assert.Equal(expectsAd, game.SeesInterstitial);
        if (expectsAd)
        {
            game.Advance(10);
            Assert.False(Driver.IsShown(LevelCompleteScene.instance.Node));
            game.Tap("Close");
        }
        Assert.True(Driver.IsShown(LevelCompleteScene.instance.Node));

        // A second opening of the screen would skip a level.
        game.Advance(8);
        Assert.Equal(level + 1, GameManager.instance.selectedCategoryID);
    }
}
