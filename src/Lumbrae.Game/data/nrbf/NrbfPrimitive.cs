/*
 * Maps each .NET type that is stored as a bare value to its one-byte code and to the delegate that
 * writes it. NrbfWriter asks Of for both, and a null answer sends the value down its path for
 * strings or for records.
 */
using System.Globalization;

namespace Lumbrae.Game.Data;

/// <summary>A type that the format stores bare, with its code and the way to write it.</summary>
internal sealed record NrbfPrimitive(byte Code, Action<BinaryWriter, object> Write)
{
    /// <summary>
    /// Each delegate unboxes to the exact key type, so look it up by the value's runtime type; an
    /// enum finds no entry.
    /// </summary>
    private static readonly Dictionary<Type, NrbfPrimitive> All = new()
    {
        [typeof(bool)] = new(1, (to, value) => to.Write((bool)value)),
        [typeof(byte)] = new(2, (to, value) => to.Write((byte)value)),
        [typeof(char)] = new(3, (to, value) => to.Write((char)value)),
        [typeof(decimal)] = new(5, (to, value) => to.Write(((decimal)value).ToString(CultureInfo.InvariantCulture))),
        [typeof(double)] = new(6, (to, value) => to.Write((double)value)),
        [typeof(short)] = new(7, (to, value) => to.Write((short)value)),
        [typeof(int)] = new(8, (to, value) => to.Write((int)value)),
        [typeof(long)] = new(9, (to, value) => to.Write((long)value)),
        [typeof(sbyte)] = new(10, (to, value) => to.Write((sbyte)value)),
        [typeof(float)] = new(11, (to, value) => to.Write((float)value)),
        [typeof(TimeSpan)] = new(12, (to, value) => to.Write(((TimeSpan)value).Ticks)),
        [typeof(DateTime)] = new(13, (to, value) => to.Write(TicksAndKind((DateTime)value))),
        [typeof(ushort)] = new(14, (to, value) => to.Write((ushort)value)),
        [typeof(uint)] = new(15, (to, value) => to.Write((uint)value)),
        [typeof(ulong)] = new(16, (to, value) => to.Write((ulong)value)),
    };

    public static NrbfPrimitive? Of(Type type) => All.GetValueOrDefault(type);

    /// <summary>
    /// Ticks stay below 2^62, which leaves the top two bits for the kind: Utc, which is 1, sets bit
    /// 62, and Local, which is 2, sets bit 63.
    /// </summary>
    private static long TicksAndKind(DateTime time) => time.Ticks | ((long)time.Kind << 62);
}
