/*
 * Does the shared work of the puzzle formatters: nil for null, otherwise an array header and then
 * the fields that the derived class writes. The overloads on byte arrays wrap those on the writer
 * and reader. Write and Read hand nested values to the options' resolver, which can lead back to
 * another formatter of this kind.
 */
using System.Buffers;
using MessagePack;
using MessagePack.Formatters;

namespace Lumbrae.Game.Puzzle;

/// <summary>
/// A record as a MessagePack array addressed by position. A reader skips the positions that it does not know, so
/// fields can be added at the end.
/// </summary>
public abstract class RecordFormatter<T>(int length) : IMessagePackFormatter<T?>
    where T : new()
{
    /// <summary>Writes at an offset, growing the array when needed, and returns the number of bytes written.</summary>
    public int Serialize(ref byte[] bytes, int offset, T? value, IFormatterResolver resolver)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        Serialize(ref writer, value, new MessagePackSerializerOptions(resolver));
        writer.Flush();
        // Grows the array only as far as the data needs: 10 bytes with 5 written at offset 8
        // become 13. A grown array is a new one, which the caller receives through the ref
        // parameter.
        Array.Resize(ref bytes, Math.Max(bytes.Length, offset + buffer.WrittenCount));
        buffer.WrittenSpan.CopyTo(bytes.AsSpan(offset));
        return buffer.WrittenCount;
    }

    public T? Deserialize(byte[] bytes, int offset, IFormatterResolver resolver, out int readSize)
    {
        var reader = new MessagePackReader(bytes.AsMemory(offset));
        var value = Deserialize(ref reader, new MessagePackSerializerOptions(resolver));
        // The reader starts at the offset, so this counts from there and not from the start of the
        // array.
        readSize = (int)reader.Consumed;
        return value;
    }

    public void Serialize(ref MessagePackWriter writer, T? value, MessagePackSerializerOptions options)
    {
        if (value is null)
        {
            writer.WriteNil();
            return;
        }
        writer.WriteArrayHeader(length);
        WriteFields(ref writer, value, options);
    }

    public T? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        // Nil reads as null for a class such as PuzzleGen.Item, but throws for a struct such as
        // Ivec2, whose default would look like a stored value.
        if (reader.TryReadNil())
            return typeof(T).IsValueType
                ? throw new MessagePackSerializationException($"A value of {typeof(T).Name} cannot be nil.")
                : default;
        var record = Blank();
        // The stored count drives the loop, not length. With a length of 4, six elements send
        // positions 4 and 5 to ReadField to be skipped, and two leave the other fields as Blank
        // set them.
        var count = reader.ReadArrayHeader();
        for (var position = 0; position < count; position++)
            ReadField(ref reader, ref record, position, options);
        return record;
    }

    /// <summary>What a record with no elements reads as.</summary>
    protected virtual T Blank() => new();

    /// <summary>
    /// Must write exactly as many elements as length, because the header has already announced
    /// them.
    /// </summary>
    protected abstract void WriteFields(ref MessagePackWriter writer, T value, MessagePackSerializerOptions options);

    /// <summary>
    /// The record comes by ref so that a struct is filled in place and not as a copy.
    /// </summary>
    protected abstract void ReadField(
        ref MessagePackReader reader,
        ref T record,
        int position,
        MessagePackSerializerOptions options
    );

    /// <summary>
    /// GetFormatterWithVerify throws when the resolver has no formatter for TField, so a new field
    /// type must be known to the resolver.
    /// </summary>
    protected static void Write<TField>(
        ref MessagePackWriter writer,
        TField field,
        MessagePackSerializerOptions options
    ) => options.Resolver.GetFormatterWithVerify<TField>().Serialize(ref writer, field, options);

    protected static TField Read<TField>(ref MessagePackReader reader, MessagePackSerializerOptions options) =>
        options.Resolver.GetFormatterWithVerify<TField>().Deserialize(ref reader, options);
}
