/*
 * Exercises the tools that debug mode adds: shortcut keys, multi-finger gestures, the developer
 * window and controls, background choice, numbered screenshots and the particle pool. Most tests
 * start a TestGame with debug on, send keys or taps, and read the result from coins, log,
 * preferences or files. Screenshot sets are taken by a timed walk through several screens, so
 * those tests advance the clock before they look at the folder. The particle test needs no full
 * game and shows a ParticleHolder in a bare Driver.
 */
namespace Lumbrae.Game.Tests.Shell;

public class DeveloperToolTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_keys_act_in_debug_mode_only(bool debug)
    {
        using var game = TestGame.Start(debug: debug);
        // Set to a known amount so that the total can be checked: 10025 is 10000 from one key plus
        // this video reward of 25.
        User.watch_video_reward = 25;

        game.Press(Key.C).Press(Key.M).Press(Key.K).Advance(6);
        game.Press(Key.F1);

        Assert.Equal((debug ? 10025 : 0, debug), (game.Coins, game.CanTap("wrench")));
        Assert.Equal(debug, game.Host.Log.Contains("CATTT : 0"));
        // A step of 20 ms is 1 / 0.020 = 50 frames a second.
        Assert.Equal(debug, game.Texts.Contains("20.0 ms (50 fps)"));
        game.Press(Key.Backslash).Press(Key.F12);
        Assert.Equal((debug, debug), (GameManager.instance.DBBG.Active, Preferences.Has("SSCount")));
    }

    [Fact]
    public void Two_fingers_toggle_the_controls_and_five_the_log()
    {
        using var game = TestGame.Start(debug: true);
        // Drops what startup logged, because the text expected below consists of just the two
        // added lines.
        GameManager.instance.delegateHistory.Clear();
        GameManager.instance.AddLog("first");
        GameManager.instance.AddLog("second");

        // No finger is lifted, so pass n has n fingers down. The controls come on at the second
        // and must stay on while more are added; the log shows at the fifth.
        for (var finger = 1; finger <= 5; finger++)
        {
            game.App.Input.PointerDown(Vector2.Zero, finger);
            game.Step(3);
            Assert.Equal(
                (finger >= 2, finger == 5),
                (GameManager.instance.lcButton.Node.Active, game.Sees("first\nsecond\n"))
            );
        }
        game.Screenshot("developer-log");
    }

    [Fact]
    public void The_window_gives_and_takes_coins_unlocks_the_map_and_deletes_the_stored_keys()
    {
        using var game = TestGame.Start(coins: 5, debug: true);
        game.Tap("Map").Press(Key.F1).Tap("wrench").Screenshot("developer-window");

        // 5 + 50 + 300 = 355, so both buttons add to the coins already held.
        Assert.Equal(355, game.TapKey("DEV_ADD_50").TapKey("DEV_ADD_300").Coins);
        Assert.Equal(300, game.TapKey("DEV_NO_COINS").TapKey("DEV_UNLOCK").Coins);
        // Nothing has been finished in this game, so level 2 can be opened here because DEV_UNLOCK
        // freed it.
        game.Tap("Close").Tap(game.App.Stage.Root.GetAll<LevelItem>().Single(cell => cell.levelNo == 2).levelButton);
        Assert.Equal(Header.MenuState.Puzzle, game.State);

        game.Tap("wrench").TapKey("DEV_DELETE_KEYS");
        Assert.False(Preferences.Has("coins"));
    }

    [Fact]
    public void The_controls_open_the_streak_window_and_end_only_a_level_in_play()
    {
        using var game = TestGame.Start(debug: true, online: true);

        game.Press(Key.F1).Tap("wrench").TapKey("DAILY_REWARD");
        Assert.True(game.SeesKey("COLLECT"));

        // On the main menu there is no level in play, so DEV_COMPLETE must leave the frontier at
        // 0.
        game.Tap("Close").TapKey("DEV_COMPLETE");
        Assert.Equal(0, game.Frontier);
        // The second tap comes while the first completion is still under way and must not finish
        // another level, so the frontier ends at 1 and not 2.
        game.Play().TapKey("DEV_COMPLETE").TapKey("DEV_COMPLETE");
        Assert.Equal(1, game.Frontier);
    }

    /// <summary>
    /// 16, -1 and a word that is no number all lead to the same background, so bad input is
    /// harmless to the tool.
    /// </summary>
    [Theory]
    [InlineData("4", "prague")]
    [InlineData("16", "rio-de-janeiro")]
    [InlineData("-1", "rio-de-janeiro")]
    [InlineData("four", "rio-de-janeiro")]
    public void A_typed_number_shows_that_background(string typed, string shown)
    {
        using var game = TestGame.Start(debug: true);

        game.Press(Key.F1).Tap("Background number").Type(typed);
        game.TapKey("DEV_BACKGROUND");

        // The choice applies to the game's background and to the level-complete screen alike.
        Assert.Equal((shown, shown), (game.Background, LevelCompleteScene.instance.background.Sprite!.Name));
    }

    [Fact]
    public void Sets_of_screenshots_are_numbered_on_across_restarts()
    {
        using var game = TestGame.Start(debug: true, online: true, prepare: _ => Preferences.SetInt("SSCount", 6));

        // The second press falls into the walk begun by the first and starts no set of its own.
        // With SSCount at 6, the one set gets number 7.
        game.Press(Key.F12).Press(Key.F12).Advance(10);
        game.Restart();
        // After the restart the stored count leads on to 8. No time passes after this press, so of
        // that set just the first picture, Main8.png, exists.
        game.Press(Key.F12);

        Assert.Equal(
            ["Game7.png", "Main7.png", "Main8.png", "Puzzle7.png", "SpinWheel7.png"],
            Directory.GetFiles(FileStore.Data.PathOf("screenshots")).Select(Path.GetFileName).Order()
        );
    }

    [Fact]
    public void A_screenshot_folder_that_is_a_link_takes_no_pictures_and_the_walk_goes_on()
    {
        var outside = Directory.CreateTempSubdirectory("lumbrae-outside-").FullName;
        try
        {
            using var game = TestGame.Start(
                debug: true,
                online: true,
                prepare: game =>
                    Directory.CreateSymbolicLink(Path.Combine(game.Host.DataFolder, "screenshots"), outside)
            );

            // The link was put in place before the start, so the tool finds it where its folder
            // should be. Ten seconds are enough for the whole walk.
            game.Press(Key.F12).Advance(10);

            Assert.Empty(Directory.GetFileSystemEntries(outside));
            // Each of the four pictures is refused, so a refusal does not end the walk.
            Assert.Equal(4, game.Host.Log.Count(line => line.Contains("is a link")));
        }
        finally
        {
            Directory.Delete(outside);
        }
    }

    [Fact]
    public void Effects_are_played_in_rotation_and_two_types_have_none()
    {
        using var game = new Driver();
        // Ten effect factories give the types 0 to 9, which makes 10 and -1 out of range below.
        var holder = new ParticleHolder
        {
            effects = [.. Enumerable.Repeat(() => new ParticleEmitter { Burst = 1 }, 10)],
        };
        game.Show(holder);
        var pool = holder.particlePool;
        var instances = pool.particleLow.ToArray();

        // The pool holds ten instances for type 0, so the eleventh request comes round to the
        // first again.
        Assert.Equal([.. instances, instances[0]], Enumerable.Range(0, 11).Select(_ => pool.GetParticle(0)));
        Assert.Equal(10, instances.Distinct().Count());
        // Of these five types one plays; the others, among them the two out of range, must be
        // passed over without an exception.
        foreach (var type in new[] { 4, 2, 9, 10, -1 })
            holder.PlayParticle(type, new(30, 40));

        var playing = Assert.Single(holder.Node.GetAll<ParticleEmitter>(), effect => effect.IsPlaying);
        // The eleven requests above left the rotation at index 1, and it is the star effect at
        // that index that plays, moved to the given position.
        Assert.Equal((pool.particleHighStar[1], new Vector2(30, 40)), (playing, playing.Node.ScreenPosition));
    }
}
