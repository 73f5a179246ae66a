/*
 * Plays one scripted journey through the whole game under three cultures and demands the same
 * traces from each. TravelUnder sets the culture, starts a fresh game, has Travel play it and
 * returns what Traces gathers. Travel's steps build on one another, and after the restart it
 * checks the progress, coins and purchase they left behind.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Lumbrae.Game.Tests.WholeGame;

public partial class JourneyTests
{
    private const int FirstHiddenWordLevel = 41;

    [Fact]
    public void A_new_player_travels_from_the_first_start_to_a_restart_alike_under_every_culture()
    {
        var expected = TravelUnder(CultureInfo.InvariantCulture);

        foreach (var culture in new[] { "tr-TR", "ar-SA" })
            Assert.Equal(expected, TravelUnder(CultureInfo.GetCultureInfo(culture, predefinedOnly: true)));
    }

    private static string[] TravelUnder(CultureInfo culture)
    {
        var (ofThread, ofOthers) = (CultureInfo.CurrentCulture, CultureInfo.DefaultThreadCurrentCulture);
        // The default reaches threads that set no culture of their own, such as the pool's, so
        // work off this thread is tested too.
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = culture;
        try
        {
            using var game = TestGame.Start(fresh: true, online: true, splash: true);
            Travel(game);
            // Read before the game is disposed, because disposing the host deletes the data
            // folder.
            return Traces(game);
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.DefaultThreadCurrentCulture) = (ofThread, ofOthers);
        }
    }

    private static void Travel(TestGame game)
    {
        game.AdvanceUntil(() => game.CanTap("Play"));
        Assert.True(GameManager.instance.IsTutorialActive);
        game.Tap("Play");
        while (game.Frontier < FirstHiddenWordLevel)
            game.SolveLevel().AdvanceUntil(() => game.Board.IsOpen || GameManager.instance.RoundMovedFrontier);

        game.AdvanceUntil(() => game.SeesKey("TutInfo1"));
        Assert.Contains(game.ReachBoard().Board.words, word => word.listedHidden is not null && !word.found);
        game.SolveLevel().ReachBoard();
        while (GameManager.instance.selectedLevel < 5)
            game.SolveLevel().ReachBoard();

        // Summed, so that a prize of any of the three counts as a gain.
        var stock = game.Coins + User.user_hints + User.user_winds;
        game.Tap("Home").TapKey("YES").GetOnUntil("the wheel", () => SpinRecord.Introduced);
        game.GetOnUntil("the free spin", () => game.CanTap("Free spin")).Tap("Free spin");
        game.AdvanceUntil(() => !SpinWheel.instance.IsMoving);
        Assert.True(game.Coins + User.user_hints + User.user_winds > stock);

        // This is the date at which ManualClock starts.
        game.ReturnToMenu().Tap("Daily").Tap("2026-03-14");
        for (var puzzle = 1; puzzle <= 6; puzzle++)
        {
            game.AdvanceUntil(() => game.CanTap($"PUZZLE {puzzle}"));
            game.Tap($"PUZZLE {puzzle}").SolveLevel();
        }
        game.AdvanceUntil(() => GameManager.instance.animatedCoinScreen.IsShowing);

        game.ReturnToMenu();
        while (game.Coins < 250)
            game.Tap("Menu").Tap("Video").TapKey("WATCH").FinishVideo().ReturnToMenu();
        // Worked out before buying: with 270 coins, 20 must remain after the purchase and the
        // restart.
        var coins = game.Coins - 250;
        game.Tap("Themes").Tap("Lake Louise").TapKey("BUY").Advance(6);

        game.Restart();
        Assert.Equal((45, coins, "lake-louise"), (game.Frontier, game.Coins, game.Background));
        Assert.True(new DayProgress("2026-03-14").IsComplete && SpinRecord.FreeSpinUsed);
        Assert.Empty(GameManager.instance.saveData.transactionData);
        game.ProvePlayable();
    }

    /// <summary>All that was stored, sent and reported. Requests of one frame leave in any order.</summary>
    private static string[] Traces(TestGame game)
    {
        Preferences.Flush();
        var folder = game.Host.DataFolder;
        string[] traces =
        [
            .. Directory.GetFiles(folder).Select(path => Path.GetFileName(path)),
            .. File.ReadAllLines(Path.Combine(folder, "preferences.json")),
            .. game.Host.Network.Sent.Select(request => $"{request.Line} {request.Body}"),
            .. game.AnalyticsEvents,
        ];
        // Drawn values are cut before sorting so that they cannot sway the order, and ordinal
        // comparison keeps the sort itself independent of the culture under test.
        return [.. traces.Select(trace => Drawn().Replace(trace, "")).Order(StringComparer.Ordinal)];
    }

    /// <summary>What the server makes up anew for each installation.</summary>
    [GeneratedRegex("[0-9A-Za-z_-]{32,}")]
    private static partial Regex Drawn();
}
