/*
 * Checks when the rating prompt appears and what a rating leads to. The prompt is decided at
 * startup from the language, the frontier and the stored is_rated value. AsksAt therefore sets a
 * frontier and restarts the game to see whether the prompt returns, while StartUnrated begins at
 * level 40, where an English player is asked.
 */
namespace Lumbrae.Game.Tests.Shell;

public class RatingTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void Any_rating_is_thanked_for_and_final_and_a_high_one_opens_the_store(int stars, bool opensStore)
    {
        using var game = StartUnrated();

        // Five stars are tapped first, so a rating of 3 passes just if the last tap counts and not
        // the highest.
        if (stars > 0)
            game.Tap("Star 5").Tap($"Star {stars}");
        game.TapKey("RATE");

        Assert.True(game.SeesKey("AFTER_RATE_TEXT"));
        Assert.Equal(
            opensStore ? ["https://store.example/lumbrae"] : [],
            game.Host.Opened.Select(address => address.AbsoluteUri)
        );
        Assert.True(game.TapKey("BACK").CanTap("Play"));
        // Being 50 levels further on makes no difference once a rating was given, even one of zero
        // stars.
        Assert.False(AsksAt(game, frontier: 90));
    }

    [Fact]
    public void A_closed_prompt_returns_eleven_levels_later()
    {
        using var game = StartUnrated();

        Assert.True(game.Tap("Close").CanTap("Play"));
        // Closed at frontier 40, the prompt is next due at 40 + 11 = 51, so 50 is still too early.
        Assert.False(AsksAt(game, frontier: 50));
        Assert.True(AsksAt(game, frontier: 51));
    }

    /// <summary>
    /// Turkish and Russian players are asked at 30 and English ones at 40, so 39 is the last level
    /// without a prompt. For Azerbaijanese even 500 brings none.
    /// </summary>
    [Theory]
    [InlineData("Turkish", 29, false)]
    [InlineData("Turkish", 30, true)]
    [InlineData("Russian", 30, true)]
    [InlineData("English", 39, false)]
    [InlineData("Azerbaijanese", 500, false)]
    public void The_first_prompt_depends_on_the_language(string language, int frontier, bool asks)
    {
        using var game = TestGame.Start(
            level: frontier,
            language: language,
            prepare: _ => Preferences.SetInt("is_rated", 0)
        );

        Assert.Equal(asks, game.SeesKey("RATE_TEXT"));
    }

    private static bool AsksAt(TestGame game, int frontier)
    {
        Progress.Frontier = frontier;
        game.Restart();
        return game.SeesKey("RATE_TEXT");
    }

    private static TestGame StartUnrated() =>
        TestGame.Start(
            level: 40,
            prepare: game =>
            {
                Preferences.SetInt("is_rated", 0);
                game.Settings = game.Settings with { Links = new() { StorePage = "https://store.example/lumbrae" } };
            }
        );
}
