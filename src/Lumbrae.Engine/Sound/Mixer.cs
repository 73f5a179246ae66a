/*
 * Keeps one voice for each playing of a clip and sums them into the buffer that Mix is given. Play
 * and Stop may run on another thread than Mix, so the list is touched only under the gate. A voice
 * copies volume and looping when it starts but follows its source's muting, and it is dropped once
 * its position passes the clip's end.
 */
namespace Lumbrae.Engine;

/// <summary>Adds the playing sounds up. The host's sound device, if there is one, pulls from it on its own thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private const int MostVoices = 24;

    // Muting glides over some 20 ms, since a step would click.
    private const float GainGlide = 0.005f;

    private readonly List<Voice> voices = [];
    private readonly Lock gate = new();

    public event Action<SoundSource>? Started;

    /// <summary>
    /// While set, Mix gives silence and voices do not advance, so they resume where they stopped.
    /// </summary>
    internal bool IsSuspended { get; set; }

    /// <summary>Fills the buffer with the next mono samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        if (IsSuspended)
            return;
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(output);
            voices.RemoveAll(static voice => voice.HasEnded);
        }
        // Limited after summing: two voices at 0.6 make 1.2, which bends to about 0.98.
        foreach (ref var sample in output)
            sample = Limit(sample);
    }

    internal void Play(SoundSource source, SoundClip clip, float delaySeconds)
    {
        // Made outside the lock, because the clip's first use reads its file and would hold up the
        // mixing.
        var voice = new Voice(source, clip.Samples, clip.Rate, delaySeconds);
        lock (gate)
        {
            // The shortest clip gives way, by its whole length and not by what is left of it.
            if (voices.Count >= MostVoices)
                voices.Remove(voices.MinBy(static playing => playing.Length)!);
            voices.Add(voice);
        }
        Started?.Invoke(source);
    }

    internal void Stop(SoundSource source)
    {
        lock (gate)
            voices.RemoveAll(voice => voice.Source == source);
    }

    /// <summary>Leaves quiet samples alone, and bends loud ones so that they never reach 1.</summary>
    private static float Limit(float sample) =>
        MathF.Abs(sample) <= 0.7f
            ? sample
            : MathF.CopySign(0.7f + 0.3f * MathF.Tanh((MathF.Abs(sample) - 0.7f) / 0.3f), sample);

    private sealed class Voice(SoundSource source, short[] samples, int rate, float delaySeconds)
    {
        private readonly float volume = source.Volume;
        private readonly bool loops = source.Loops;
        /// <summary>
        /// Counted in the clip's samples, and negative during the delay: half a second at a rate of
        /// 22050 starts at -11025 and rises by 0.5 per output sample.
        /// </summary>
        private double position = -delaySeconds * rate;
        private float gain = source.Muted ? 0 : source.Volume;

        public SoundSource Source => source;
        public int Length => samples.Length;
        public bool HasEnded => position >= samples.Length;

        public void AddTo(Span<float> output)
        {
            var wanted = source.Muted ? 0 : volume;
            for (var i = 0; i < output.Length && !HasEnded; i++)
            {
                gain += (wanted - gain) * GainGlide;
                if (position >= 0)
                {
                    var index = (int)position;
                    // Blends the two neighbouring samples; the remainder joins the last to the
                    // first, so a loop has no gap.
                    output[i] +=
                        gain
                        / short.MaxValue
                        * float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(position - index));
                }
                position += (double)rate / SampleRate;
                // Subtracting keeps the fraction: in a clip of 100 samples, 100.5 becomes 0.5.
                if (loops && HasEnded)
                    position -= samples.Length;
            }
        }
    }
}
