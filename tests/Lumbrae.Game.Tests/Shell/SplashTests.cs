/*
 * Starts the game at its splash screen and checks the background, the language, the change to the
 * main menu and the handling of missing dependencies. The local Start method stores the language
 * before the game runs, along with any further preferences, because the splash reads them as it
 * opens. Missing reports a failed check until its fix has run and then gives the status chosen by
 * the test.
 */
namespace Lumbrae.Game.Tests.Shell;

public class SplashTests
{
    /// <summary>
    /// Without a stored index the first row falls back to rio-de-janeiro. The same index 2 gives
    /// different pictures in the second and last rows, since language and theme setting decide
    /// which list it points into.
    /// </summary>
    [Theory]
    [InlineData("English", null, 1, "rio-de-janeiro")]
    [InlineData("English", 2, 1, "zillertal-alps")]
    [InlineData("English", 7, 1, "lake-louise")]
    [InlineData("Turkish", 2, 0, "amasya")]
    public void The_splash_shows_the_chosen_background(string language, int? index, int isPro, string expected)
    {
        using var game = Start(
            language,
            () =>
            {
                Preferences.SetInt("ProThemeisActive_" + language, isPro);
                if (index is { } stored)
                    Preferences.SetInt("BackgroundSelected_" + language, stored);
            }
        );

        Assert.Equal(expected, game.App.Stage.Scene!.Find("Background")!.Get<Image>()!.Sprite!.Name);
    }

    [Fact]
    public void The_splash_speaks_the_stored_language_and_fades_into_the_main_menu()
    {
        using var game = Start("Russian");

        // The splash is still up after 4.9 seconds and must give way within the next half second.
        game.Advance(4.9f);
        Assert.True(game.Sees("ЗАГРУЗКА"));
        game.AdvanceUntil(() => game.App.Stage.Scene!.Name == "Game", withinSeconds: 0.5f);
        game.Advance(0.9f);
        // The new scene exists but the fade still covers it, so its buttons must not react yet.
        Assert.False(game.CanTap("Menu"));
        game.Advance(1.7f);

        Assert.False(game.Sees("LOADING"));
        Assert.True(game.CanTap("LEVEL 1"));
    }

    [Theory]
    [InlineData(DependencyStatus.Available, "Analytics stand-in")]
    [InlineData(DependencyStatus.UnavailableOther, "Could not resolve all Firebase dependencies: UnavailableOther")]
    public void Missing_dependencies_decide_about_analytics_but_never_stop_the_game(
        DependencyStatus afterFix,
        string logged
    )
    {
        using var game = TestGame.Start(
            splash: true,
            debug: true,
            prepare: game => game.ChangeServices = services => services with { Dependencies = new Missing(afterFix) }
        );

        game.Advance(1);

        // Exactly one line may mention either word: analytics starts or the failure is reported,
        // not both.
        Assert.Contains(
            logged,
            Assert.Single(game.Host.Log, line => line.Contains("Analytics") || line.Contains("Firebase"))
        );
        // Play must become available with both outcomes.
        game.AdvanceUntil(() => game.CanTap("Play"));
    }

    private static TestGame Start(string language, Action? store = null) =>
        TestGame.Start(
            splash: true,
            prepare: _ =>
            {
                Preferences.SetString("languageCode", language);
                store?.Invoke();
            }
        );

    /// <summary>
    /// The first Check fails in both cases, which forces the game through FixAsync.
    /// </summary>
    private sealed class Missing(DependencyStatus afterFix) : IServiceDependencies
    {
        private DependencyStatus status = DependencyStatus.UnavailableOther;

        public DependencyStatus Check() => status;

        /// <summary>
        /// The assignment also stores the new status, so a Check made after the fix sees it.
        /// </summary>
        public Task FixAsync() => Task.FromResult(status = afterFix);
    }
}
