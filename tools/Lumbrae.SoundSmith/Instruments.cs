namespace Lumbrae.SoundSmith;

/// <summary>Every instrument is a sum of sine waves, which keeps it soft and free of hiss.</summary>
internal static class Instruments
{
    /// <summary>Time constants after which a decay is 80 dB down.</summary>
    private const double DecaysToSilence = 9.2;

    /// <summary>Overtones above this are left out: they are shrill, and would alias at the music's sample rate.</summary>
    private const double HighestHertz = 10_000;

    public static Voice Marimba(double hertz) =>
        Struck(hertz, 0.002, new(1, 1, 0.17), new(2, 0.06, 0.09), new(4, 0.28, 0.04), new(9.2, 0.06, 0.012));

    public static Voice Bell(double hertz) =>
        Struck(hertz, 0.002, new(1, 1, 0.24), new(2, 0.2, 0.15), new(2.76, 0.12, 0.08), new(5.4, 0.04, 0.035));

    public static Voice Coin(double hertz) =>
        Struck(hertz, 0.001, new(1, 1, 0.07), new(1.006, 0.4, 0.09), new(2.32, 0.22, 0.035), new(4.25, 0.08, 0.015));

    public static Voice Woodblock(double hertz) =>
        Struck(hertz, 0.0008, new(1, 1, 0.009), new(1.58, 0.4, 0.005), new(2.9, 0.2, 0.003));

    public static Voice Vibraphone(double hertz) =>
        Struck(hertz, 0.006, new(1, 1, 0.65), new(1.002, 0.2, 0.8), new(2, 0.08, 0.5), new(4, 0.1, 0.14));

    public static Voice Kalimba(double hertz) =>
        Struck(hertz, 0.004, new(1, 1, 0.65), new(2, 0.16, 0.35), new(3, 0.06, 0.18), new(6.1, 0.05, 0.03));

    public static Voice Harp(double hertz) =>
        Struck(hertz, 0.008, new(1, 1, 0.75), new(2, 0.4, 0.5), new(3, 0.17, 0.3), new(4, 0.07, 0.18));

    /// <summary>A bubble that glides between two frequencies: rising it pops, falling it thuds.</summary>
    public static Voice Pop(double fromHertz, double toHertz, double decay) =>
        new(
            decay * DecaysToSilence,
            time =>
            {
                var cycles = toHertz * time + (fromHertz - toHertz) * decay * (1 - Math.Exp(-time / decay));
                return Sine(cycles) * Envelope.Rise(time, 0.003) * Math.Exp(-time / decay);
            }
        );

    /// <summary>A held tone that swells and ebbs; its slightly detuned twin makes it shimmer.</summary>
    public static Voice Pad(double hertz, double seconds) =>
        new(
            seconds,
            time =>
                (Sine(hertz * time) + 0.4 * Sine(1.003 * hertz * time) + 0.18 * Sine(1.998 * hertz * time))
                * Envelope.Rise(time, 0.3 * seconds)
                * Envelope.Rise(seconds - time, 0.5 * seconds)
        );

    private static Voice Struck(double hertz, double attack, params Partial[] partials)
    {
        var audible = Array.FindAll(partials, partial => partial.Ratio * hertz < HighestHertz);
        return new(
            audible.Max(partial => partial.Decay) * DecaysToSilence,
            time =>
                Envelope.Rise(time, attack)
                * audible.Sum(partial =>
                    partial.Gain * Math.Exp(-time / partial.Decay) * Sine(partial.Ratio * hertz * time)
                )
        );
    }

    private static double Sine(double cycles) => Math.Sin(Math.Tau * cycles);

    /// <summary>One mode of vibration: its frequency relative to the note, its gain and its time constant.</summary>
    private readonly record struct Partial(double Ratio, double Gain, double Decay);
}
