/*
 * Drives the language window: switching, the question asked away from the main menu, and the tick
 * on the current language. Progress is kept for each language under SelectedCategoryID_ and its
 * code, so a switch also changes the level on offer. Tests seed or read that preference directly
 * and do the rest by taps.
 */
namespace Lumbrae.Game.Tests.Localisation;

public class LanguageWindowTests
{
    /// <summary>
    /// The stored 23 puts 24 on the play button, one more, except in Arabic, where the same 23
    /// gives 3. After a restart Turkish and Portuguese are still chosen, while the other three give
    /// way to English.
    /// </summary>
    [Theory]
    [InlineData("Turkish", 24, "Turkish")]
    [InlineData("Portuguese", 24, "Portuguese")]
    [InlineData("Russian", 24, "English")]
    [InlineData("Azerbaijanese", 24, "English")]
    [InlineData("Arabic", 3, "English")]
    public void A_language_brings_its_own_progress_and_only_some_outlast_a_restart(
        string language,
        int playNumber,
        string afterRestart
    )
    {
        using var game = TestGame.Start(
            level: 250,
            prepare: _ => Preferences.SetInt("SelectedCategoryID_" + language, 23)
        );

        game.Tap("Menu").Tap("LANGUAGE").Tap(language);

        Assert.True(game.CanTap($"{Localization.GetText("LEVEL")} {playNumber}"));
        Assert.Equal(
            ("logo-" + language, 1),
            (GameManager.instance.logo.Sprite!.Name, GameManager.instance.selectedCountryNo)
        );
        // From the main menu the switch happens without a question.
        Assert.Null(MessageDialog.instance.activePanel);
        game.Restart();
        Assert.Equal(afterRestart, Localization.LanguageCode);
    }

    [Fact]
    public void A_level_can_be_finished_in_every_language_and_counts_for_that_one_alone()
    {
        using var game = TestGame.Start();

        // English is first in the list and current at the start. Reversed, it comes last, so each
        // tap is a real switch.
        foreach (var language in LanguageCodes.All.Reverse())
        {
            game.Tap("Menu").Tap("LANGUAGE").Tap(language);
            Assert.Equal(0, game.Frontier);
            game.Play().AdvanceUntil(() => game.Board.IsOpen);
            // LANGS holds the letters of the language, and a word with any other letter fails
            // here.
            Assert.All(string.Concat(game.WordsLeft), letter => Assert.Contains(letter, Localization.GetText("LANGS")));
            // The level is counted while the round ends, so the test waits for that before it
            // reads the frontier and leaves.
            game.SolveBoard().AdvanceUntil(() => !GameManager.instance.IsRoundEnding && game.CanTap("Home"));
            Assert.Equal(1, game.Frontier);
            game.Advance(3);
            game.Tap("Home").TapKey("YES");
        }
        game.Restart();

        Assert.All(
            LanguageCodes.All,
            language => Assert.Equal(1, Preferences.GetInt("SelectedCategoryID_" + language))
        );
    }

    [Fact]
    public void Away_from_the_main_menu_a_switch_is_asked_about_first()
    {
        using var game = TestGame.Start();

        // NO leaves the window open, so Russian can be tapped again at once.
        game.Tap("Map").Tap("Menu").Tap("LANGUAGE").Tap("Russian").TapKey("NO");
        Assert.Equal(("English", Header.MenuState.Level), (Localization.LanguageCode, game.State));
        game.Tap("Russian").TapKey("YES");

        Assert.Equal(("Russian", Header.MenuState.Main), (Localization.LanguageCode, game.State));
        Assert.True(game.CanTap("Play"));
    }

    [Fact]
    public void The_window_ticks_the_current_language_and_can_be_left_without_a_switch()
    {
        using var game = TestGame.Start(language: "Turkish");

        game.Tap("Menu").Tap("LANGUAGE").Tap("Turkish");
        // Tapping the current language neither closes the window nor moves the tick.
        Assert.Equal(
            ["Turkish"],
            LanguageCodes.All.Where(code => Driver.IsShown(LanguageWindow.instance.Node.Find(code)!.Find("Tick")))
        );
        game.Tap("Close").Press(Key.Escape);

        Assert.True(game.CanTap("Play"));
    }
}
