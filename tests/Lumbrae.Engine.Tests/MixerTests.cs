/*
 * Checks the mixer by its output: Loudest mixes a stretch of sound and returns its peak. Sound
 * time moves on only through these calls, so each one hears what follows the last.
 */
namespace Lumbrae.Engine.Tests;

public sealed class MixerTests : EngineTest
{
    private readonly SoundSource source = new() { Clip = Assets.Sound("Sounds/hint"), Volume = 0.2f };

    [Fact]
    public void Sounds_start_after_their_delay_add_up_and_end()
    {
        source.Play();
        var alone = Loudest(source.Clip!.Length);

        source.Play(delaySeconds: 1);
        source.Play(delaySeconds: 1);

        // One second of delay leaves 0.99 silent. The next stretch holds both copies, which add up
        // instead of replacing each other.
        Assert.Equal(0, Loudest(0.99f));
        Assert.Equal(2 * alone, Loudest(source.Clip.Length + 0.1f), 0.01f);
        Assert.Equal((true, 0), (alone > 0.02f, Loudest(1)));
    }

    [Fact]
    public void Many_loud_sounds_at_once_stay_within_range()
    {
        source.Volume = 1;
        for (var i = 0; i < 50; i++)
            source.Play();

        Assert.InRange(Loudest(1), 0.9f, 1);
    }

    [Fact]
    public void A_loop_is_silent_while_muted_or_paused_and_plays_on_until_stopped()
    {
        (source.Loops, source.Muted) = (true, true);
        // Twice the length outlasts a single pass, so sound after it proves the loop.
        var twice = 2 * source.Clip!.Length;
        source.Play();
        Assert.Equal(0, Loudest(twice));

        source.Muted = false;
        App.Pause();
        Assert.Equal(0, Loudest(twice));

        App.Resume();
        Assert.NotEqual(0, Loudest(twice));

        source.Stop();
        Assert.Equal(0, Loudest(twice));
    }

    /// <summary>
    /// The stretch must hold at least one sample, because Max throws on an empty array.
    /// </summary>
    private float Loudest(float seconds)
    {
        var samples = new float[(int)(seconds * Mixer.SampleRate)];
        App.Mixer.Mix(samples);
        return samples.Max(MathF.Abs);
    }
}
