/*
 * Checks the sound, music, vibration and notification switches and the order in which sounds play.
 * Sfx holds separate sources for effects and music, and the tests read their mute flags or the
 * names collected in game.Sounds. Restarts show which switches are stored and which begin anew in
 * each run.
 */
namespace Lumbrae.Game.Tests.Shell;

public class SoundTests
{
    /// <summary>
    /// Turns the mute flags round, so true means that the source can be heard.
    /// </summary>
    private static (bool Effects, bool Music) Audible => (!Sfx.instance.audioSfx.Muted, !Sfx.instance.audioMus.Muted);

    /// <summary>
    /// SOUND governs both sources, MUSIC just the second. Music is heard when both are on, so
    /// switching SOUND off and on again must not revive music that was turned off by itself.
    /// </summary>
    [Theory]
    [InlineData("SOUND", false, false)]
    [InlineData("MUSIC", true, false)]
    [InlineData("SOUND SOUND", true, true)]
    [InlineData("MUSIC SOUND SOUND", true, false)]
    [InlineData("SOUND MUSIC MUSIC", false, false)]
    public void A_switch_that_shows_off_is_silent_now_and_after_a_restart(string taps, bool effects, bool music)
    {
        using var game = TestGame.Start().Tap("Menu");

        foreach (var name in taps.Split(' '))
            game.Tap(name);
        Assert.Equal((effects, music), Audible);
        game.Restart();

        Assert.Equal((effects, music), Audible);
    }

    [Fact]
    public void Music_plays_from_the_start_and_goes_on_after_a_pause()
    {
        using var game = TestGame.Start();
        Assert.StartsWith("music", Assert.Single(game.Sounds));

        game.Advance(Sfx.instance.audioMus.Clip!.Length);
        // The clip has ended but no second start is recorded yet; the pause is over within the
        // next eight seconds.
        Assert.Single(game.Sounds);
        game.Advance(8);

        Assert.Equal(2, game.Sounds.Count(name => name.StartsWith("music", StringComparison.Ordinal)));
    }

    [Fact]
    public void Found_words_climb_to_the_top_note_and_a_miss_starts_over()
    {
        using var game = TestGame.Start();
        var sfx = Sfx.instance;
        game.Sounds.Clear();

        for (var i = 0; i < 9; i++)
            sfx.wordFound(withHaptic: false);
        sfx.wordNotFound(withHaptic: false);
        sfx.wordFound(withHaptic: false);

        // Nine finds give the notes 0 to 7 and then 7 again, since the top note repeats. The miss
        // adds a name ending in d, and the next find is back at 0.
        Assert.Equal("012345677d0", string.Concat(game.Sounds.Select(name => name[^1])));
    }

    [Fact]
    public void Every_sound_of_the_pool_has_a_clip()
    {
        using var game = TestGame.Start();
        // Removes the music's entry, so that the 21 counted below come from the pool alone.
        game.Sounds.Clear();

        AudioManager.instance.LoadSounds();
        AudioManager.instance.soundIds.ForEach(AudioManager.instance.PlaySound);

        Assert.Equal(21, game.Sounds.Count);
    }

    [Fact]
    public void Notifications_stay_off_but_vibration_must_be_turned_on_in_every_run()
    {
        using var game = TestGame.Start(debug: true);

        // Vibration is off at this point, so this call must leave no line in the log; the one
        // after the tap does.
        HapticManager.instance.HapticFailure();
        game.Tap("Menu").Tap("VIBRATION").Tap("NOTIFICATIONS");
        HapticManager.instance.HapticSelection();
        Assert.Equal(
            ["Haptics: Selection"],
            game.Host.Log.Where(line => line.StartsWith("Haptics", StringComparison.Ordinal))
        );
        game.Restart();

        // The vibration switch was on before the restart and is off again after it, and the tap on
        // NOTIFICATIONS has changed nothing.
        Assert.Equal(
            (false, false, 0),
            (GameManager.instance.vibration, NotificationButton.instance.isNotificationOn, User.notification)
        );
    }
}
