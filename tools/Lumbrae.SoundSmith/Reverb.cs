namespace Lumbrae.SoundSmith;

/// <summary>A feedback delay network: eight echoes that feed each other and grow duller as they die.</summary>
internal static class Reverb
{
    private const double DampingHertz = 3500;

    // No two share a factor, so that their echoes never pile up into a ringing note.
    private static readonly int[] DelayMilliseconds = [29, 37, 43, 53, 61, 71, 83, 97];

    /// <summary>Adds a room whose echo takes the given seconds to fall by 60 dB.</summary>
    public static Track Reverberate(this Track track, double seconds, double wet)
    {
        var lines = Array.ConvertAll(DelayMilliseconds, delay => new double[delay * track.Rate / 1000]);
        var losses = Array.ConvertAll(DelayMilliseconds, delay => Math.Pow(0.001, delay / 1000.0 / seconds));
        var echoes = new double[lines.Length];
        var follow = 1 - Math.Exp(-Math.Tau * DampingHertz / track.Rate);

        for (var i = 0; i < track.Samples.Length; i++)
        {
            for (var n = 0; n < lines.Length; n++)
            {
                echoes[n] += follow * (losses[n] * lines[n][i % lines[n].Length] - echoes[n]);
            }

            // Subtracting twice the mean is a Householder reflection: it mixes the lines and keeps their energy.
            var mean = echoes.Average();
            for (var n = 0; n < lines.Length; n++)
            {
                lines[n][i % lines[n].Length] = track.Samples[i] + echoes[n] - 2 * mean;
            }

            track.Samples[i] += wet * mean;
        }

        return track;
    }
}
