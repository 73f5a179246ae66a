/*
 * Converts bit arrays to and from text and bytes, and reinterprets the memory of ints and floats
 * without converting their values.
 */
using System.Collections;
using System.Runtime.InteropServices;

namespace Lumbrae.Game.Core;

public static partial class Util
{
    public static int countSetBits(BitArray bitArray) => bitArray.Cast<bool>().Count(bit => bit);

    /// <summary>
    /// The first character becomes bit 0, and any character but '1' a clear bit.
    /// </summary>
    public static BitArray toBitArray(string a) => new(a.Select(digit => digit == '1').ToArray());

    public static string toString(BitArray a) => string.Concat(a.Cast<bool>().Select(bit => bit ? '1' : '0'));

    /// <summary>Lowest bit first; never less than one byte.</summary>
    public static byte[] toByteArray(BitArray arr)
    {
        // Rounds up to whole bytes: 9 bits give 8 / 8 + 1 = 2. For 0 bits, -1 / 8 truncates to 0,
        // which leaves one byte.
        var bytes = new byte[(arr.Length - 1) / 8 + 1];
        arr.CopyTo(bytes, 0);
        return bytes;
    }

    public static byte[] toByteArray(int[] arr) => MemoryMarshal.AsBytes(arr.AsSpan()).ToArray();

    /// <summary>
    /// Bytes at the end that do not fill an int are dropped: 7 bytes give one int.
    /// </summary>
    public static int[] toIntArray(byte[] arr) => MemoryMarshal.Cast<byte, int>(arr.AsSpan()).ToArray();

    public static int floatToHex(float a) => BitConverter.SingleToInt32Bits(a);

    public static float hexToFloat(int a) => BitConverter.Int32BitsToSingle(a);
}
