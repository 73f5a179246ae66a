/*
 * Writes a fixed 44-byte header and then the samples, relying on BinaryWriter's little-endian
 * order, which RIFF requires.
 */
namespace Lumbrae.SoundSmith;

/// <summary>Writes 16-bit mono PCM files.</summary>
internal static class WavFile
{
    /// <summary>
    /// Counts "WAVE" (4), the format chunk with its header (8 + 16) and the data chunk's header
    /// (8).
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const int FormatBytes = 16;
    private const short Pcm = 1;
    private const short Channels = 1;

    public static void Write(string path, Track track)
    {
        var dataBytes = track.Samples.Length * sizeof(short);
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(track.Rate);
        // Bytes per second, then bytes per sample frame, then bits per sample: 44,100, 2 and 16 at
        // a rate of 22,050.
        writer.Write(track.Rate * sizeof(short));
        writer.Write((short)sizeof(short));
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var sample in track.Samples)
        {
            // Checked, so that a mix that would clip stops the program instead of shipping.
            writer.Write(checked((short)Math.Round(sample * short.MaxValue)));
        }
    }
}
