/*
 * Holds two pieces as data and renders them to tracks on request. Each bar pairs a chord with a
 * melody, both kept as text that is parsed only in Piece.Render, so a mistyped note or a melody
 * that doesn't fill its bar compiles and then throws a FormatException when the tool runs. Render
 * adds one empty bar for the last chord to ring in: Stroll's 15 bars loop after 16 × 4 beats at 74
 * a minute, about 51.9 seconds.
 */
namespace Lumbrae.SoundSmith;

/// <summary>The scores of the background music.</summary>
internal static class Music
{
    /// <summary>
    /// The first note is the harp's bass; the other four sound as pads and are picked by Figure,
    /// counting the bass as 0, so 1 is G3 here and 4 is G4. A chord with fewer notes would put a
    /// Figure entry of 4 out of range.
    /// </summary>
    private const string CMajor = "C3 G3 C4 E4 G4";
    private const string DMinor7 = "D3 A3 C4 F4 A4";
    private const string EMinor7 = "E3 G3 B3 D4 G4";
    private const string FMajor = "F2 A3 C4 F4 A4";
    private const string GMajor = "G2 G3 B3 D4 G4";
    private const string AMinor7 = "A2 A3 C4 E4 G4";

    /// <summary>An easy walk: vibraphone over marimba.</summary>
    private static readonly Piece Stroll = new(
        BeatsPerMinute: 74,
        BeatsPerBar: 4,
        Lead: Instruments.Vibraphone,
        Accompaniment: Instruments.Marimba,
        Figure: [1, 2, 3, 4, 2, 3],
        Bars:
        [
            new(CMajor, "E5:1.5 G5:0.5 E5 D5"),
            new(EMinor7, "B4:1.5 D5:0.5 E5:2"),
            new(FMajor, "A5:1.5 G5:0.5 F5 C5"),
            new(GMajor, "D5:4"),
            new(AMinor7, "E5:1.5 G5:0.5 A5 C6"),
            new(EMinor7, "B5:1.5 A5:0.5 G5:2"),
            new(DMinor7, "F5:1.5 D5:0.5 A4 C5"),
            new(GMajor, "D5:3 E5:0.5 G5:0.5"),
            new(FMajor, "A5:2 C6 A5"),
            new(GMajor, "G5:1.5 E5:0.5 D5:2"),
            new(EMinor7, "G5:2 B5 G5"),
            new(AMinor7, "E5:1.5 D5:0.5 C5:2"),
            new(DMinor7, "D5 F5 A5:1.5 G5:0.5"),
            new(GMajor, "G5 E5 D5:2"),
            new(CMajor, "C5:4"),
        ]
    );

    /// <summary>A slow waltz that sets out in the minor and comes home in the major: kalimba over harp.</summary>
    private static readonly Piece Lanterns = new(
        BeatsPerMinute: 84,
        BeatsPerBar: 3,
        Lead: Instruments.Kalimba,
        Accompaniment: Instruments.Harp,
        Figure: [1, 2, 3, 4],
        Bars:
        [
            new(AMinor7, "E5:2 A5"),
            new(FMajor, "C6:1.5 A5:0.5 G5"),
            new(CMajor, "G5:2 E5"),
            new(GMajor, "D5:3"),
            new(AMinor7, "E5:2 A5"),
            new(FMajor, "C6:1.5 D6:0.5 C6"),
            new(CMajor, "G5 E5 G5"),
            new(GMajor, "B5:3"),
            new(FMajor, "A5 C6 A5"),
            new(EMinor7, "G5:2 E5"),
            new(DMinor7, "F5 A5 F5"),
            new(CMajor, "E5:2 C5"),
            new(DMinor7, "D5:1.5 F5:0.5 A5"),
            new(EMinor7, "G5:1.5 A5:0.5 B5"),
            new(FMajor, "C6:2 A5"),
            new(GMajor, "D6:2 B5"),
            new(AMinor7, "C6:2 A5"),
            new(FMajor, "A5:1.5 G5:0.5 F5"),
            new(CMajor, "E5:2 G5"),
            new(AMinor7, "A5 E5 C5"),
            new(DMinor7, "D5:2 F5"),
            new(GMajor, "G5 D5 B4"),
            new(CMajor, "C5:3"),
        ]
    );

    /// <summary>
    /// Both pieces are rendered in full during this call, so a faulty score throws before Program
    /// writes its first file. The names become the file names, without extension.
    /// </summary>
    public static IEnumerable<(string Name, Track Track)> All() =>
        [("music-0", Stroll.Render()), ("music-1", Lanterns.Render())];
}
