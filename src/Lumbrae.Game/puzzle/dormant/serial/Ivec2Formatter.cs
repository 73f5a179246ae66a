/*
 * Stores an Ivec2 as the two-element array [x, y].
 */
using MessagePack;

namespace Lumbrae.Game.Puzzle;

public sealed class Ivec2Formatter() : RecordFormatter<Ivec2>(length: 2)
{
    protected override void WriteFields(ref MessagePackWriter writer, Ivec2 value, MessagePackSerializerOptions options)
    {
        writer.Write(value.x);
        writer.Write(value.y);
    }

    protected override void ReadField(
        ref MessagePackReader reader,
        ref Ivec2 record,
        int position,
        MessagePackSerializerOptions options
    )
    {
        // Each call must consume one element, so an unknown position is skipped rather than
        // ignored. A position that a shorter array lacks keeps its value from Blank.
        if (position == 0)
            record.x = reader.ReadInt32();
        else if (position == 1)
            record.y = reader.ReadInt32();
        else
            reader.Skip();
    }
}
