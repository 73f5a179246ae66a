/*
 * Plays the themes window from the outside: buying a place, being refused one, unlocking free ones
 * by level, and scrolling to the end of the list. The picture in use is read from the game, the
 * weather from the emitters that are playing, and the announcement of new places from the badge.
 * The snow test works on the window's pixels instead, comparing frames inside and beside a
 * dialog's card.
 */
namespace Lumbrae.Game.Tests.Themes;

public class ThemeTests
{
    /// <summary>
    /// These properties query the scene anew at each use, so one assertion after another sees the
    /// state that the last tap left.
    /// </summary>
    private static ParticlesManager Sky => ParticlesManager.instance;
    private static IEnumerable<ThemeItem> Cells => ThemeScene.instance.items.GetAll<ThemeItem>();
    private static IEnumerable<ParticleEmitter> Weather =>
        Sky.particles.GetAll<ParticleEmitter>().Where(emitter => emitter.IsPlaying);

    /// <summary>
    /// Null stands for a badge that is missing or inactive; otherwise this is the number it shows.
    /// </summary>
    private static string? Badge =>
        ThemeScene.instance.notificationImage is { Active: true } badge ? badge.Label().Text : null;

    [Fact]
    public void A_bought_theme_and_its_weather_survive_a_restart_and_are_paid_for_once()
    {
        using var game = TestGame.Start(coins: 1000);

        game.Tap("Themes").Tap("Saint Moritz");
        // The point is taken before the first click, so the second lands on the same spot whatever
        // is there by then, as a double click would. It must not pay again.
        var buy = ThemeScene.instance.proBackgroundObject.Find("BUY")!.ScreenRect.Center;
        game.Click(buy);
        game.Click(buy);
        game.Restart();

        // 1000 coins less one price of 500. A second purchase would leave 0 and a second
        // transaction.
        Assert.Equal((500, "saint-moritz"), (game.Coins, game.Background));
        Assert.Equal([Sky.rainParticle], Weather);
        Assert.Contains("-500", Assert.Single(GameManager.instance.saveData.transactionData), StringComparison.Ordinal);

        // Leaving the bought place and coming back costs nothing and brings its rain back.
        game.Tap("Themes").Tap("Rio de Janeiro");
        Assert.Empty(Weather);
        game.Tap("Themes").Tap("Saint Moritz");
        Assert.Equal((500, "saint-moritz"), (game.Coins, game.Background));
        Assert.Equal([Sky.rainParticle], Weather);
    }

    [Fact]
    public void An_offer_that_is_too_dear_changes_nothing_and_the_back_key_clears_it_away()
    {
        using var game = TestGame.Start(coins: 749);

        game.Tap("Themes").Tap("Zillertal Alps").TapKey("BUY");
        Assert.True(game.SeesKey("NOTENOUGHCOIN"));
        // The offer already shows the place's leaves although it is not bought, so closing it has
        // to stop them as well as restore the picture.
        Assert.Equal([Sky.leafParticle], Weather);
        game.TapKey("OK").Press(Key.Escape);

        Assert.Equal((749, "rio-de-janeiro"), (game.Coins, game.Background));
        Assert.Empty(Weather);
        Assert.Empty(Cells);
        Assert.True(game.CanTap("Play"));
    }

    /// <summary>Drawn as in the window: the snow crosses the screen, but no flake ever crosses a dialog.</summary>
    [Fact]
    public void The_offer_of_a_place_and_the_dialog_over_it_lie_in_front_of_its_weather()
    {
        // Without an open window there would be no pixels to compare.
        using var game = TestGame.Start(coins: 100, prepare: game => game.Host.OpenWindow());
        game.Tap("Themes").Tap("Lake Louise");
        game.Advance(1);
        AssertUntouchedBySnow(game, ThemeScene.instance.proBackgroundObject);

        game.TapKey("BUY");
        game.Advance(1);
        Assert.True(game.SeesKey("NOTENOUGHCOIN"));
        AssertUntouchedBySnow(game, MessageDialog.instance.Node.Find("Window")!);
    }

    private static void AssertUntouchedBySnow(TestGame game, Node dialog)
    {
        // The window is half the screen's size and counts its rows from the top. The card's rounded corners, where
        // the screen behind shows, are left out.
        var card = dialog.Find("Card")!.ScreenRect.Grow(-Ui.CardRadius);
        // Screen coordinates grow upwards and window rows downwards, hence the subtraction. On a
        // screen 1920 high, a card whose top is at 1500 starts at row (1920 - 1500) / 2 = 210.
        var (left, top) = ((int)card.X / 2, (int)(Screen.Height - card.Max.Y) / 2);
        var (width, height) = ((int)card.Width / 2, (int)card.Height / 2);
        uint[] Inside() => [.. Enumerable.Range(top, height).SelectMany(row => Rows(row, left, width))];
        uint[] Beside() => [.. Enumerable.Range(0, 960).SelectMany(row => Rows(row, 0, left))];
        // The window is 540 pixels wide, so a row starts at row * 540. The copy keeps a snapshot
        // as it was when later frames are drawn.
        IEnumerable<uint> Rows(int row, int from, int count) =>
            game.Host.Pixels.Slice(row * 540 + from, count).ToArray();

        var (inside, beside) = (Inside(), Beside());
        for (var frame = 0; frame < 50; frame++)
        {
            game.Step();
            var now = Inside();
            // The default of -1 tells "no difference" from a difference at index 0. An index is
            // turned back into a position by dividing by the card's width.
            var at = Enumerable.Range(0, now.Length).FirstOrDefault(i => now[i] != inside[i], -1);
            Assert.True(
                at < 0,
                $"Snow fell over {dialog.Name} in frame {frame}, at ({left + at % width}, {top + at / width})."
            );
        }
        // The strip left of the card must have changed, or the test would pass with no snow
        // falling at all.
        Assert.False(beside.SequenceEqual(Beside()), "No snow fell beside the card.");
    }

    [Fact]
    public void A_free_place_opens_at_the_level_that_it_shows_and_is_announced_once()
    {
        using var game = TestGame.Start(level: 30);
        Assert.Equal("3", Badge);

        game.Tap("Themes");
        Assert.False(game.CanTap("Play"));
        // A place that is still locked shows its level; tapping it leaves the picture alone.
        game.Tap("LEVEL    40");
        Assert.Equal("rio-de-janeiro", game.Background);
        game.Tap("Vik");
        // Choosing a place does not clear the badge by itself: it still reads 3 here and is gone
        // after the second visit.
        Assert.Equal(("vik", "3"), (game.Background, Badge));
        game.Tap("Themes").Tap("Kremlin");
        Assert.Null(Badge);

        game.Restart();
        game.Advance(5);
        Assert.Null(Badge);
        // The frontier is set directly, and the way through the map brings the main menu up again.
        // One more place is open at 40, so the badge counts that one and not the three already
        // announced.
        Progress.Frontier = 40;
        game.Tap("Map").Tap("Back");
        Assert.Equal("1", Badge);
        game.SwitchLanguage(LanguageCodes.Turkish);
        Assert.Null(Badge);
    }

    [Theory]
    [InlineData(LanguageCodes.English, 20, "Cobh")]
    [InlineData(LanguageCodes.Turkish, 15, "Kız Kulesi")]
    public void The_whole_list_can_be_reached_and_the_postcard_tells_of_the_choice(
        string language,
        int cells,
        string last
    )
    {
        using var game = TestGame.Start(level: 150, language: language);

        game.Tap("Themes");
        var list = ThemeScene.instance.items.GetAbove<ScrollView>()!;
        // Scrolled to its end, the list must show its last cell in full: the cell's lower edge may
        // not lie below the list's.
        list.NormalizedPosition = Anchor.BottomLeft;
        Assert.Equal(cells, Cells.Count());
        Assert.True(Cells.Last().Node.ScreenRect.Y >= list.Node.ScreenRect.Y);
        Assert.All(Cells.SkipLast(1), cell => Assert.NotEqual(default, cell.bgImage.Sprite!.Size));

        // The text keys number the free places, which are five fewer than the cells: 20 cells end
        // at Free_15, 15 cells at Free_10.
        game.Tap(last).Tap("Info");
        Assert.True(game.Sees(last) && game.SeesKey($"DESCRIPTIONFree_{cells - 5}"));
        Assert.True(game.Tap("Close").CanTap("Play"));
    }

    [Theory]
    [InlineData(16, 0, "rio-de-janeiro")]
    [InlineData(-1, 0, "rio-de-janeiro")]
    [InlineData(3, 1, "lake-louise")]
    public void A_stored_index_outside_the_set_shows_the_first_picture(int index, int isPro, string picture)
    {
        using var game = TestGame.Start(prepare: _ =>
        {
            // Written before the game starts, as if an earlier run had left them. The pro flag
            // decides whether the first free or the first pro picture is expected.
            Preferences.SetInt("BackgroundSelected_English", index);
            Preferences.SetInt("ProThemeisActive_English", isPro);
            Preferences.SetInt("theme", index);
        });

        Assert.Equal(picture, game.Tap("Info").Background);
    }
}
