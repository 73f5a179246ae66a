/*
 * Turns note names into equal-tempered frequencies, tuned to A4 at 440 Hz.
 */
namespace Lumbrae.SoundSmith;

/// <summary>Frequencies of the white keys by name, such as "C5".</summary>
internal static class Pitch
{
    /// <summary>
    /// Dots stand for the black keys, so a letter's index is its semitones above C.
    /// </summary>
    private const string Octave = "C.D.EF.G.A.B";
    private const int SemitonesBelowA4 = 57;

    public static double Of(string name)
    {
        if (name is not [>= 'A' and <= 'G', >= '0' and <= '8'])
        {
            throw new FormatException($"\"{name}\" is not a note.");
        }

        // C5 gives 0 + 60, three above A4's 57: about 523.25 Hz.
        var semitone = Octave.IndexOf(name[0]) + 12 * (name[1] - '0');
        return 440 * Math.Pow(2, (semitone - SemitonesBelowA4) / 12.0);
    }

    public static double[] OfAll(string names) => [.. names.Split(' ').Select(Of)];
}
