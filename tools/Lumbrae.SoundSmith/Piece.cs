using System.Globalization;

namespace Lumbrae.SoundSmith;

/// <summary>A bar's chord, from the bass up, and its melody. A note lasts one beat, or as in "E5:1.5".</summary>
internal sealed record Bar(string Chord, string Melody);

/// <summary>A melody over a broken chord, a bass and a soft pad.</summary>
/// <param name="Figure">Which note of the chord is played on each half beat after the bass.</param>
internal sealed record Piece(
    int BeatsPerMinute,
    int BeatsPerBar,
    Func<double, Voice> Lead,
    Func<double, Voice> Accompaniment,
    int[] Figure,
    Bar[] Bars
)
{
    private const int Rate = 22_050;
    private const double Decibels = -32;
    private const double TailSeconds = 8;

    private double BeatSeconds => 60.0 / BeatsPerMinute;

    private double BarSeconds => BeatsPerBar * BeatSeconds;

    public Track Render()
    {
        // The last chord rings through an empty bar, so the piece may be repeated or played just once.
        var loopSeconds = (Bars.Length + 1) * BarSeconds;
        var track = new Track(Rate, loopSeconds + TailSeconds);
        var touch = new Random(1);
        foreach (var (index, bar) in Bars.Index())
        {
            var heldBars = index == Bars.Length - 1 ? 2.1 : 1.3;
            PlayChord(track, Pitch.OfAll(bar.Chord), index * BarSeconds, heldBars, touch);
            PlayMelody(track, bar.Melody, index * BarSeconds, touch);
        }

        return track.Reverberate(seconds: 2.6, wet: 0.6).Centre().Loop(loopSeconds).Level(Decibels, loopSeconds);
    }

    /// <summary>Plays a note a little late and a little unevenly, as a hand would.</summary>
    private static void Strike(Track track, Voice voice, double at, double gain, Random touch) =>
        track.Add(voice, at + 0.012 * touch.NextDouble(), gain * (1 - 0.2 * touch.NextDouble()));

    private void PlayChord(Track track, double[] chord, double start, double heldBars, Random touch)
    {
        Strike(track, Instruments.Harp(chord[0]), start, 0.6, touch);
        foreach (var hertz in chord[1..])
        {
            track.Add(Instruments.Pad(hertz, heldBars * BarSeconds), start, 0.055);
        }

        foreach (var (index, note) in Figure.Index())
        {
            var onBeat = index % 2 == 1;
            var at = start + (index + 1) * BeatSeconds / 2;
            Strike(track, Accompaniment(chord[note]), at, onBeat ? 0.36 : 0.28, touch);
        }
    }

    private void PlayMelody(Track track, string melody, double start, Random touch)
    {
        double beat = 0;
        foreach (var note in melody.Split(' '))
        {
            var parts = note.Split(':');
            Strike(track, Lead(Pitch.Of(parts[0])), start + beat * BeatSeconds, beat == 0 ? 0.8 : 0.66, touch);
            beat += parts is [_, var beats] ? double.Parse(beats, CultureInfo.InvariantCulture) : 1;
        }

        if (beat != BeatsPerBar)
        {
            throw new FormatException($"\"{melody}\" does not fill a bar of {BeatsPerBar} beats.");
        }
    }
}
