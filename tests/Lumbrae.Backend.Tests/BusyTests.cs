using System.Diagnostics;
using System.Net;
using System.Text;
using Microsoft.Data.Sqlite;
using Xunit.Abstractions;
using static Lumbrae.Backend.Tests.Player;

namespace Lumbrae.Backend.Tests;

/// <summary>Whatever one request makes the database do, the rest are answered: what reads no stored data, at once.</summary>
public sealed class BusyTests(ITestOutputHelper output) : ServerTest
{
    private const int LargeBody = 8 << 20;
    private const int States = 500;

    [Fact]
    public async Task An_8_MiB_flush_of_one_line_does_its_work_once_while_the_clock_answers()
    {
        var player = await Register();
        var languages = Enumerable.Range(0, States).Select(Language).ToArray();
        await player.Flush([.. languages.Select(lang => Line(1, 1, category: 2, lang: lang))]);
        WriteCatalogue("English", """{"updated_at": 5, "is_valid": true}""");
        var credit = Server.Grant(player.UserId, 100);

        // While another program holds the database, the flush cannot end, and what needs no stored data goes on.
        var held = new HeldDatabase(DataFolder);
        var upload = new Upload(RepeatedFlush(LineOf(credit, balance: 105, languages[0])));
        var flush = player.Http.Send("POST", "sync/", upload);
        await upload.Sent;
        for (var i = 0; i < 20; i++)
            Assert.Equal(200, (await Stranger.Get("server/")).Status);
        Assert.Equal(200, (await Analytics.Get("config/puzzles_English?updated_at=0")).Status);
        Assert.False(flush.IsCompleted);
        held.Dispose();

        Assert.Equal(105, (int)(await flush)["amount"]);
        Assert.Equal("[]", (await player.Http.Get("sync/")).Text);
        var states = (await player.LogIn())["states"]!;
        Assert.Equal(States, states.AsArray().Count);
        Assert.StartsWith("Laaa 3/3, Laab 0/9, ", Describe(states));

        // The same again, timed, with the clock asked all along.
        var body = RepeatedFlush(LineOf(0, balance: 7, languages[1]));
        var started = Stopwatch.GetTimestamp();
        var timed = player.Http.Post("sync/", body);
        var clocks = new List<TimeSpan>();
        while (!timed.IsCompleted)
        {
            var asked = Stopwatch.GetTimestamp();
            Assert.Equal(200, (await Stranger.Get("server/")).Status);
            clocks.Add(Stopwatch.GetElapsedTime(asked));
        }
        Assert.Equal(7, (int)(await timed)["amount"]);
        var took = Stopwatch.GetElapsedTime(started);
        clocks.Sort();
        output.WriteLine(
            $"{body.Length:N0} bytes: the flush took {took.TotalMilliseconds:F0} ms; {clocks.Count} clocks during it, "
                + $"median {clocks[clocks.Count / 2].TotalMilliseconds:F1} ms, slowest {clocks[^1].TotalMilliseconds:F1} ms"
        );
    }

    /// <summary>A short line that books a credit and tells the puzzle of level 3 reached.</summary>
    private static string LineOf(int credit, int balance, string lang) =>
        $$"""{"id":{{credit}},"reason":"purchase","name":"coin","amount":1,"category":3,"puzzle":4,"resource":{{balance}},"lang":"{{lang}}"}""";

    /// <summary>As many copies of the line as an 8 MiB flush holds.</summary>
    private static string RepeatedFlush(string line)
    {
        const string Head = """{"transactions": [""";
        var copies = (LargeBody - Head.Length - 2 + 1) / (line.Length + 1);
        return Head + string.Join(',', Enumerable.Repeat(line, copies)) + "]}";
    }

    /// <summary>Holds the database's write lock, as another program could, until disposed.</summary>
    private sealed class HeldDatabase : IDisposable
    {
        private readonly SqliteConnection connection;

        public HeldDatabase(string folder)
        {
            connection = new($"Data Source={Path.Combine(folder, "backend.db")};Pooling=False");
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "BEGIN IMMEDIATE";
            command.ExecuteNonQuery();
        }

        /// <summary>Ends the transaction without a change.</summary>
        public void Dispose() => connection.Dispose();
    }

    /// <summary>A JSON body that tells when the last of it has been handed to the connection.</summary>
    private sealed class Upload : HttpContent
    {
        private readonly byte[] body;
        private readonly TaskCompletionSource sent = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public Upload(string json)
        {
            body = Encoding.UTF8.GetBytes(json);
            Headers.ContentType = new("application/json");
        }

        public Task Sent => sent.Task;

        protected override async Task SerializeToStreamAsync(Stream stream, TransportContext? context)
        {
            await stream.WriteAsync(body);
            sent.TrySetResult();
        }

        protected override bool TryComputeLength(out long length)
        {
            length = body.Length;
            return true;
        }
    }
}
