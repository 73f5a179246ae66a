/*
 * Checks the reader and writer of the .NET binary format behind the stored days. Clone must
 * rebuild an object graph faithfully, while Read must create just the types it was asked for and
 * fail with SerializationException alone. The small classes at the end supply inheritance, shared
 * references, cycles, nulls and boxed values.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Lumbrae.Game.Tests.Data;

public class NrbfTests
{
    [Fact]
    public void A_clone_keeps_values_subtypes_shared_references_and_cycles()
    {
        var shared = new Tabby { stripes = 9, name = "Mırmır" };
        var source = new Basket
        {
            cats = [shared, null, shared],
            flags = new() { [1] = [true, false], [2] = null },
            things =
            [
                1.5m,
                'ş',
                -2L,
                0.25f,
                DayOfWeek.Friday,
                new DateTime(2024, 3, 10, 0, 0, 0, DateTimeKind.Utc),
                "text",
            ],
            size = 4,
        };
        // Closes the cycle: the basket holds the cat, and the cat points back to the basket. A
        // copier that does not remember what it has copied would never end.
        shared.home = source;

        var copy = Nrbf.Clone(source);

        var cat = Assert.IsType<Tabby>(copy.cats[0]);
        Assert.Equal((9, "Mırmır", 4), (cat.stripes, cat.name, copy.size));
        Assert.NotSame(shared, cat);
        // Cat does not define equality, so this compares references: both slots must hold the same
        // copy, not two equal ones.
        Assert.Equal([cat, null, cat], copy.cats);
        Assert.Same(copy, cat.home);
        Assert.Equal(source.flags, copy.flags);
        Assert.Equal(source.things, copy.things);
    }

    [Fact]
    public void A_type_that_only_the_stream_names_is_never_created()
    {
        // A Tabby is a Cat, but Read was asked for Cat and knows the subtype from the stream
        // alone, so it refuses. In the next line the object slot declares no more than object, so
        // a Cat in it is refused too.
        Assert.Throws<SerializationException>(() => Nrbf.Read<Cat>(Nrbf.Write(new Tabby())));
        Assert.Throws<SerializationException>(() => Nrbf.Read<Basket>(Nrbf.Write(new Basket { things = [new Cat()] })));
    }

    [Fact]
    public void A_damaged_stream_fails_in_one_way_only()
    {
        var stream = Nrbf.Write(Json.TryRead<DailyPuzzleDayJSON>(DataKit.Day)!);
        // The decoder of the platform reads the same bytes, which shows that the writer follows
        // the standard format and not one that only Nrbf understands.
        Assert.Equal("2019-06-01", NrbfDecoder.DecodeClassRecord(new MemoryStream(stream)).GetString("date"));

        // Cutting the stream at any point must fail, because its end is then missing. A changed
        // byte may still give a readable day, such as another letter in a word, so there success
        // is allowed, but no other exception.
        for (var at = 0; at < stream.Length; at++)
        {
            Assert.Throws<SerializationException>(() => Nrbf.Read<DailyPuzzleDayJSON>(stream[..at]));
            byte[] changed = [.. stream[..at], 0x7F, .. stream[(at + 1)..]];
            Assert.True(
                Record.Exception(() => Nrbf.Read<DailyPuzzleDayJSON>(changed)) is null or SerializationException
            );
        }
    }

    [Serializable]
    private class Cat
    {
        public string? name;
        public Basket? home;
    }

    [Serializable]
    private sealed class Tabby : Cat
    {
        public int stripes;
    }

    [Serializable]
    private sealed class Basket
    {
        public List<Cat?> cats = [];
        public Dictionary<int, bool[]?> flags = [];
        public object[] things = [];
        public int? size;
    }
}
