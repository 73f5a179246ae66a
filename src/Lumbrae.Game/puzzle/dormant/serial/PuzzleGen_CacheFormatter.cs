/*
 * Stores a generated puzzle as an array of eleven elements. WriteFields emits the values in
 * position order and ReadField maps each position back, so both must change together with the
 * length. Texts and numbers go straight to the writer, while dims, cells and solutions go through
 * the formatters of the options' resolver.
 */
using MessagePack;

namespace Lumbrae.Game.Puzzle;

/// <summary>Keeps the grid and the listed words. Extra words, the filler mask and the mode are not stored.</summary>
public sealed class PuzzleGen_CacheFormatter() : RecordFormatter<PuzzleGen.Cache>(length: 11)
{
    /// <summary>
    /// Replaces the empty texts and arrays that a new Cache starts with, so a field missing from a
    /// short array reads as null: nine elements end at dims and leave cells and solutions null.
    /// Fields that are not stored keep their initial values, such as -1 for wordInvisibleIndex.
    /// </summary>
    protected override PuzzleGen.Cache Blank() =>
        new()
        {
            content = null,
            title = null,
            genre = null,
            subCatType = null,
            cells = null!,
            solutions = null!,
        };

    protected override void WriteFields(
        ref MessagePackWriter writer,
        PuzzleGen.Cache value,
        MessagePackSerializerOptions options
    )
    {
        writer.Write(value.content);
        writer.Write(value.title);
        writer.Write(value.genre);
        writer.Write(value.subCatType);
        // Positions 4 and 5 are reserved.
        writer.WriteNil();
        // This second nil keeps seed at position 6; ReadField passes over both in its last branch.
        writer.WriteNil();
        writer.Write(value.seed);
        writer.Write(value.coinReward);
        Write(ref writer, value.dims, options);
        Write(ref writer, value.cells, options);
        Write(ref writer, value.solutions, options);
    }

    protected override void ReadField(
        ref MessagePackReader reader,
        ref PuzzleGen.Cache record,
        int position,
        MessagePackSerializerOptions options
    )
    {
        if (position == 0)
            record.content = reader.ReadString();
        else if (position == 1)
            record.title = reader.ReadString();
        else if (position == 2)
            record.genre = reader.ReadString();
        else if (position == 3)
            record.subCatType = reader.ReadString();
        else if (position == 6)
            record.seed = reader.ReadInt32();
        else if (position == 7)
            record.coinReward = reader.ReadInt32();
        else if (position == 8)
            record.dims = Read<Ivec2>(ref reader, options);
        else if (position == 9)
            record.cells = Read<string[]>(ref reader, options);
        else if (position == 10)
            record.solutions = Read<PuzzleGen.Item[]>(ref reader, options);
        else
            reader.Skip();
    }
}
