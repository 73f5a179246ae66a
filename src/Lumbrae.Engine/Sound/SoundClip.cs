/*
 * Parses a sound file on the first use of its rate, samples or length, on the thread that asks,
 * and keeps the result for later uses.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Lumbrae.Engine;

/// <summary>A 16-bit mono WAV file, read when first needed.</summary>
public sealed class SoundClip
{
    /// <summary>
    /// A failure is kept as well: later uses throw it again without rereading the file.
    /// </summary>
    private readonly Lazy<(int Rate, short[] Samples)> wave;

    internal SoundClip(string name, string path) => (Name, wave) = (name, new(() => Parse(File.ReadAllBytes(path))));

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Samples.Length / Rate;

    internal int Rate => wave.Value.Rate;
    internal short[] Samples => wave.Value.Samples;

    /// <summary>Reads the file now instead of at the first playing. Any thread may call it.</summary>
    internal void Read() => _ = wave.Value;

    private static (int, short[]) Parse(ReadOnlySpan<byte> file)
    {
        var rate = 0;
        for (var rest = file[12..]; rest.Length >= 8; )
        {
            var chunk = rest.Slice(8, BinaryPrimitives.ReadInt32LittleEndian(rest[4..]));
            // Format 1 is PCM, followed by one channel, both little-endian; offset 14 holds the
            // bits per sample. Anything else leaves the rate at 0, so the data is passed over and
            // the walk ends in the exception.
            if (rest.StartsWith("fmt "u8) && chunk is [1, 0, 1, 0, ..] && chunk[14] == 16)
                rate = BinaryPrimitives.ReadInt32LittleEndian(chunk[4..]);
            else if (rest.StartsWith("data"u8) && rate > 0)
                return (rate, MemoryMarshal.Cast<byte, short>(chunk).ToArray());
            rest = rest[(8 + chunk.Length)..];
        }
        throw new InvalidDataException("A sound must be 16-bit mono PCM.");
    }
}
