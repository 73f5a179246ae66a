/*
 * Checks which analytics events reach the event file and how that file is kept. Events are raised
 * through the game's static helpers and read back with game.AnalyticsEvents as lines of service,
 * name and JSON parameters.
 */
namespace Lumbrae.Game.Tests.Services;

public class AnalyticsEventTests
{
    /// <summary>
    /// Ordered by how much holds each event back, so that a test can expect the first few. The
    /// first is logged even offline, the second needs a connection, and the last two also need
    /// debug mode to be off.
    /// </summary>
    private static readonly string[] MostGuardedLast =
    [
        "Firebase specialThemeBought3_Turkish {}",
        """Firebase spend_virtual_currency {"GIFT":15}""",
        """Firebase item_name {"Invite":7}""",
        """Facebook FB_Invitation {"count":7}""",
    ];

    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, true, 2)]
    [InlineData(true, false, 4)]
    public void Events_are_held_back_offline_and_in_debug_mode(bool online, bool debug, int logged)
    {
        using var game = TestGame.Start(online: online, debug: debug);
        // Starting the game may log events of its own, which are skipped below.
        var earlier = game.AnalyticsEvents.Count();

        FBEventManager.evSetSpecialThemeBought(3, "Turkish");
        AnalyticExtension.LogTransaction("GIFT", 15);
        // This one call yields the last two lines, one for each service.
        AnalyticExtension.LogFB_Invites(7);

        Assert.Equal(MostGuardedLast[..logged], game.AnalyticsEvents.Skip(earlier));
    }

    [Fact]
    public void The_event_file_stays_bounded_and_keeps_the_newest_events_whole()
    {
        using var game = TestGame.Start(prepare: game =>
            game.ChangeServices = services => services with { Analytics = new AnalyticsFile(maxBytes: 2000) }
        );

        // A hundred lines of about 30 characters come to some 3000, well over the limit of 2000,
        // so old events must go.
        for (var i = 0; i < 100; i++)
            FBEventManager.evSetDailySpinClicked(i);

        // The lower bound shows that trimming keeps a good part of the file instead of emptying
        // it.
        Assert.InRange(FileStore.Data.Read(AnalyticsFile.FileName, 1 << 20).Length, 900, 2000);
        Assert.Equal("Firebase dailySpin_count_99 {}", game.AnalyticsEvents.ToList()[^1]);
    }

    [Fact]
    public void An_event_file_that_is_a_link_is_replaced_and_what_it_leads_to_is_kept()
    {
        var outside = Path.GetTempFileName();
        File.WriteAllText(outside, "kept");
        try
        {
            // The link is made before the game starts, so the first write already meets it.
            using var game = TestGame.Start(prepare: game =>
                File.CreateSymbolicLink(Path.Combine(game.Host.DataFolder, AnalyticsFile.FileName), outside)
            );

            FBEventManager.evSetThemeButtonClicked();

            Assert.Equal("kept", File.ReadAllText(outside));
            Assert.Null(new FileInfo(Path.Combine(game.Host.DataFolder, AnalyticsFile.FileName)).LinkTarget);
            Assert.Equal("Firebase themeButtonClicked {}", game.AnalyticsEvents.Last());
        }
        finally
        {
            File.Delete(outside);
        }
    }
}
