namespace Lumbrae.SoundSmith;

/// <summary>A mono recording that voices are mixed into. Full scale is 1.</summary>
internal sealed class Track(int rate, double seconds)
{
    public int Rate { get; } = rate;

    public double[] Samples { get; } = new double[(int)(seconds * rate)];

    public Track Add(Voice voice, double at = 0, double gain = 1)
    {
        var start = (int)(at * Rate);
        var count = Math.Min((int)(voice.Seconds * Rate), Samples.Length - start);
        for (var i = 0; i < count; i++)
        {
            Samples[start + i] += gain * voice.AmplitudeAt((double)i / Rate);
        }

        return this;
    }

    /// <summary>Plays the named notes one after another, a step of seconds apart.</summary>
    public Track AddRun(Func<double, Voice> instrument, string notes, double step, double at = 0, double gain = 1)
    {
        foreach (var (index, hertz) in Pitch.OfAll(notes).Index())
        {
            Add(instrument(hertz), at + index * step, gain);
        }

        return this;
    }

    /// <summary>Takes out DC and rumble with a gentle high-pass at 25 Hz.</summary>
    public Track Centre()
    {
        var follow = Math.Tau * 25 / Rate;
        var drift = 0.0;
        for (var i = 0; i < Samples.Length; i++)
        {
            drift += follow * (Samples[i] - drift);
            Samples[i] -= drift;
        }

        return this;
    }

    /// <summary>Fades the last third to silence.</summary>
    public Track FadeOut()
    {
        for (var i = 0; i < Samples.Length; i++)
        {
            Samples[^(i + 1)] *= Envelope.Rise(i, Samples.Length / 3.0);
        }

        return this;
    }

    /// <summary>Cuts the track at the loop's end and mixes whatever still rings there into its start.</summary>
    public Track Loop(double loopSeconds)
    {
        var loop = new Track(Rate, loopSeconds);
        for (var i = 0; i < Samples.Length; i++)
        {
            loop.Samples[i % loop.Samples.Length] += Samples[i];
        }

        return loop;
    }

    /// <summary>Sets the RMS level of the loudest stretch of the given length.</summary>
    public Track Level(double decibels, double overSeconds)
    {
        var window = (int)(overSeconds * Rate);
        double energy = 0;
        double loudest = 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            var leaving = i < window ? 0 : Samples[i - window];
            energy += Samples[i] * Samples[i] - leaving * leaving;
            loudest = Math.Max(loudest, energy);
        }

        var gain = Math.Pow(10, decibels / 20) / Math.Sqrt(loudest / window);
        for (var i = 0; i < Samples.Length; i++)
        {
            Samples[i] *= gain;
        }

        return this;
    }
}
