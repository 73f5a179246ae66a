/*
 * Pins down how a PuzzleGen.Cache, its items and its Ivec2 cells are stored as MessagePack. They
 * are arrays in which the position alone tells what a value means, so moving a member changes the
 * meaning of stored data. The tests write and read through the formatters and compare the result
 * as JSON, for which AsJson uses the same Resolver.
 */
using MessagePack;

namespace Lumbrae.Game.Tests.Board;

public class SerialLayoutTests
{
    /// <summary>
    /// The seed is at index 6, the coin reward at 7, and the solutions come last. An item holds
    /// bonus, numHints, word and its two ends.
    /// </summary>
    private const string Layout =
        """["c","Çay",null,"",null,null,4321,7,[2,1],["Ş","U"],[[1,2,"ŞU",[[0,0],[1,-1]]],null]]""";

    private static readonly PuzzleResolver Resolver = new();
    private static readonly PuzzleGen_CacheFormatter Formatter = new();

    [Fact]
    public void A_puzzle_is_a_MessagePack_array_that_any_reader_understands()
    {
        var puzzle = new PuzzleGen.Cache
        {
            content = "c",
            title = "Çay",
            genre = null,
            seed = 4321,
            coinReward = 7,
            dims = new(2, 1),
            cells = ["Ş", "U"],
            solutions = [new("ŞU", new Ivec2(0, 0), new Ivec2(1, -1)) { bonus = 1, numHints = 2 }, null!],
            extraSolutions = [new()],
        };
        // Two bytes in front and one behind show that the formatter respects the offset, grows the
        // array to the exact length and stops reading at its own end.
        byte[] bytes = [0xAA, 0xBB];

        var written = Formatter.Serialize(ref bytes, 2, puzzle, Resolver);
        var read = Formatter.Deserialize([.. bytes, 0xCC], 2, Resolver, out var readSize)!;

        Assert.Equal(Layout, MessagePackSerializer.ConvertToJson(bytes.AsMemory(2)));
        Assert.Equal((bytes.Length - 2, written), (written, readSize));
        Assert.Equal(Layout, AsJson(read));
        // These members are not stored: the extra solution given above is gone, and both indexes
        // come back as -1.
        Assert.Equal(
            (0, -1, -1),
            (read.extraSolutions.Length, read.wordInvisibleIndex, read.solutions[0].wordLineIndex)
        );
    }

    /// <summary>
    /// In the last case the values at indexes 4 and 5 have the wrong type and are read as null,
    /// while the third number of the size, the fifth value of the item and the twelfth position are
    /// dropped.
    /// </summary>
    [Theory]
    [InlineData("null", "null")]
    [InlineData("""["c"]""", """["c",null,null,null,null,null,0,0,[0,0],null,null]""")]
    [InlineData(
        """["","","","",[1],{"a":2},1,2,[3,4,5],[],[[0,0,"A",null,9]],"new"]""",
        """["","","","",null,null,1,2,[3,4],[],[[0,0,"A",null]]]"""
    )]
    public void Missing_positions_keep_their_defaults_and_unknown_ones_are_skipped(string stored, string read) =>
        Assert.Equal(
            read,
            AsJson(Formatter.Deserialize(MessagePackSerializer.ConvertFromJson(stored), 0, Resolver, out _))
        );

    [Fact]
    public void A_cell_is_an_array_of_two_integers()
    {
        byte[] bytes = [];

        new Ivec2Formatter().Serialize(ref bytes, 0, new Ivec2(3, -1), Resolver);

        // 0x92 opens an array of two, and 3 and -1 take one byte each.
        Assert.Equal([0x92, 0x03, 0xFF], bytes);
    }

    [Fact]
    public void A_cell_cannot_be_nil() =>
        Assert.Throws<MessagePackSerializationException>(() =>
            new Ivec2Formatter().Deserialize([0xC0], 0, Resolver, out _)
        );

    private static string AsJson(PuzzleGen.Cache? puzzle) =>
        MessagePackSerializer.SerializeToJson(puzzle, new MessagePackSerializerOptions(Resolver));
}
