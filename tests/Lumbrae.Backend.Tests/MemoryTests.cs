using System.Text;
using Xunit.Abstractions;
using static Lumbrae.Backend.Tests.Player;

namespace Lumbrae.Backend.Tests;

/// <summary>
/// What a large flush costs in memory is bounded by its body, and is not kept once it is answered. The counts are
/// of the whole process, so these tests run alone.
/// </summary>
[CollectionDefinition(nameof(MemoryTests), DisableParallelization = true)]
[Collection(nameof(MemoryTests))]
public sealed class MemoryTests(ITestOutputHelper output) : ServerTest
{
    private const int LargeBody = 8 << 20;

    /// <summary>The server keeps a buffer for each of the large bodies that it reads at once.</summary>
    private const int KeptBuffers = 4 * LargeBody;

    /// <remarks>
    /// Lines that all differ are each parsed, which costs a few times their text; one line repeated costs little
    /// beside the lines that the device keeps. A flush read as a document cost 6 to 10 times its body, and left
    /// buffers of tens of megabytes in the shared pool for each thread that had read one.
    /// </remarks>
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 6)]
    public async Task An_8_MiB_flush_allocates_a_few_times_its_body_and_leaves_only_the_kept_buffers(
        bool distinct,
        int bodies
    )
    {
        var player = await Register();
        var body = Flush(distinct);
        var before = LiveBytes();

        // Four at once fill the kept buffers, and are read on as many threads.
        for (var round = 0; round < 2; round++)
            Assert.All(await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => Send(player, body))), Assert.True);
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        for (var i = 0; i < 4; i++)
            Assert.True(await Send(player, body));
        var perFlush = (GC.GetTotalAllocatedBytes(precise: true) - allocated) / 4;
        var kept = LiveBytes() - before;
        output.WriteLine($"{body.Length:N0} bytes: {perFlush:N0} allocated a flush, {kept:N0} held after them");

        Assert.True(perFlush < bodies * body.Length, $"A flush of {body.Length:N0} bytes allocated {perFlush:N0}.");
        Assert.True(kept < KeptBuffers + (16 << 20), $"{kept:N0} bytes were still held after the flushes.");
    }

    /// <summary>Nearly 8 MiB of one line repeated, or of lines that all differ.</summary>
    /// <remarks>Made without a builder of text, which would leave buffers of its own in the shared pool.</remarks>
    private static byte[] Flush(bool distinct)
    {
        using var json = new MemoryStream(LargeBody);
        json.Write("""{"transactions": ["""u8);
        for (var n = 0; json.Length < LargeBody - 4_000; n++)
        {
            if (n > 0)
                json.WriteByte((byte)',');
            json.Write(Encoding.UTF8.GetBytes(Line(1, distinct ? n : 0)));
        }
        json.Write("]}"u8);
        return json.ToArray();
    }

    private static async Task<bool> Send(Player player, byte[] body)
    {
        var content = new ByteArrayContent(body) { Headers = { ContentType = new("application/json") } };
        return (await player.Http.Send("POST", "sync/", content)).Status == 200;
    }

    private static long LiveBytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
