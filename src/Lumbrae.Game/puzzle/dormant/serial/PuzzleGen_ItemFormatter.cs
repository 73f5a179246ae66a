/*
 * Stores a placed word as the array [bonus, numHints, word, points]. The state of its hint line is
 * not stored, so an item read back has wordDrawLine false and wordLineIndex -1 even when numHints
 * is above zero.
 */
using MessagePack;

namespace Lumbrae.Game.Puzzle;

public sealed class PuzzleGen_ItemFormatter() : RecordFormatter<PuzzleGen.Item>(length: 4)
{
    protected override void WriteFields(
        ref MessagePackWriter writer,
        PuzzleGen.Item value,
        MessagePackSerializerOptions options
    )
    {
        writer.Write(value.bonus);
        writer.Write(value.numHints);
        writer.Write(value.word);
        Write(ref writer, value.points, options);
    }

    protected override void ReadField(
        ref MessagePackReader reader,
        ref PuzzleGen.Item record,
        int position,
        MessagePackSerializerOptions options
    )
    {
        // The positions mirror the order in WriteFields. An array of only two elements leaves word
        // and points null.
        if (position == 0)
            record.bonus = reader.ReadInt32();
        else if (position == 1)
            record.numHints = reader.ReadInt32();
        else if (position == 2)
            record.word = reader.ReadString()!;
        else if (position == 3)
            record.points = Read<Ivec2[]>(ref reader, options);
        else
            reader.Skip();
    }
}
