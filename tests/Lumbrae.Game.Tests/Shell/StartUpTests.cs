/*
 * Starts the game on prepared preferences and save files and checks what the start makes of them:
 * first defaults and coins, the wipe of an old save, an odd stored difficulty and the chosen
 * language. Most tests restart the game as well, because a step meant to run once shows its fault
 * on the second start. The countdown test needs no running game and calls the formatter directly.
 */
using static Lumbrae.Game.Tests.Data.DataKit;

namespace Lumbrae.Game.Tests.Shell;

public class StartUpTests
{
    [Fact]
    public void A_new_installation_gets_its_defaults_and_its_first_coins_once()
    {
        using var game = TestGame.Start(fresh: true);
        game.Restart();

        Assert.Equal(50, game.Coins);
        Assert.Contains("first_login", Assert.Single(GameManager.instance.saveData.transactionData));
        Assert.Equal((1, -1), (Preferences.GetInt("sound"), Preferences.GetInt("last_rate_progress")));
        Assert.True(game.Sees("LEVEL 1"));
    }

    [Fact]
    public void An_installation_older_than_the_wipe_loses_its_save_file_once_and_keeps_its_preferences()
    {
        using var game = TestGame.Start(
            coins: 70,
            level: 12,
            prepare: game =>
            {
                // Without this key the start takes the installation for one older than the wipe.
                // The planted save holds one transaction, so the empty queue shows that it was
                // dropped; the 5 earned later survives the restart, which shows that the wipe does
                // not run again.
                Preferences.Delete("deleteData01");
                var old = new SaveData { transactionData = ["from an early version"] };
                File.WriteAllBytes(game.PathOf("glenwick_savefile.dat"), Nrbf.Write(old));
            }
        );
        Assert.Equal((70, 12), (game.Coins, game.Frontier));
        Assert.Empty(Queue);

        Earn(5);
        game.Restart();

        Assert.Equal([5], QueuedAmounts);
    }

    [Fact]
    public void A_stored_difficulty_below_the_first_counts_as_the_first()
    {
        using var game = TestGame.Start(level: 12, prepare: _ => Preferences.SetInt("SelectedCountryNo_English", -9));

        game.Play().SolveBoard().AdvanceUntil(() => game.Frontier == 13);
    }

    [Theory]
    [InlineData("Turkish", "Turkish")]
    [InlineData("Portuguese", "Portuguese")]
    [InlineData("Russian", "English")]
    [InlineData("Arabic", "English")]
    public void Only_some_languages_outlast_a_restart(string chosen, string afterRestart)
    {
        using var game = TestGame.Start(language: chosen);

        game.Restart();

        Assert.Equal(afterRestart, Localization.LanguageCode);
    }

    /// <summary>
    /// The two largest units are kept and the rest is dropped: 183600 is 2 × 86400 + 3 × 3600,
    /// hence 02d03h. Below a minute the seconds stand alone, and zero gives a word.
    /// </summary>
    [Theory]
    [InlineData(0, "FINISHED")]
    [InlineData(59, "59s")]
    [InlineData(307, "05:07")]
    [InlineData(3600, "01:00:00")]
    [InlineData(183600, "02d03h")]
    public void A_countdown_uses_its_largest_units(int seconds, string text) =>
        Assert.Equal(text, new GameManager().ConvertEpochToString(seconds));
}
