using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net.Http.Headers;
using System.Runtime.InteropServices;
using System.Text;

namespace Lumbrae.Soak;

/// <summary>
/// Another program of the player's keeps the real program's embedded server at work: large flushes that each take
/// the server a long time, and many connections that ask the server's time meanwhile. The script that plays the
/// program solves a level under snow, and checks that the level is stored in time, that the window keeps drawing,
/// and that a quit ends in time.
/// </summary>
internal static class BusyRun
{
    private const int Flushers = 4;
    private const int Askers = 300;

    /// <summary>The most a user keeps. Each line of a flush moves one of them forward, among all the others.</summary>
    private const int States = 500;

    // A level's line: it books coins and moves the progress of a language.
    private const string Line =
        """{"id":0,"reason":"level","name":"coin","amount":0,"resource":0,"category":2,"puzzle":0,"lang":"{0}"}""";

    public static bool All() =>
        Intruder.Play(
            $"A server kept busy by {Flushers} flushes and {Askers} connections",
            "busy-in-window.sh",
            "occupy"
        );

    /// <summary>Keeps the server on the socket busy until this process is asked to end.</summary>
    public static string Occupy(string socket)
    {
        using var stop = new CancellationTokenSource();
        using var signal = PosixSignalRegistration.Create(
            PosixSignal.SIGTERM,
            context =>
            {
                context.Cancel = true;
                stop.Cancel();
            }
        );
        var intruder = new Intruder(socket);
        var credentials = intruder.RegisterAsync().GetAwaiter().GetResult();
        using var flushes = intruder.Client(credentials, Flushers);
        using var askers = intruder.Client(credentials, Askers);

        // A language is a word of letters, so that the states can be as many as a user keeps.
        var languages = Enumerable.Range(0, States).Select(n => n == 0 ? "English" : Letters(n)).ToArray();
        if (Flush(flushes, Body(languages), stop.Token).GetAwaiter().GetResult() is var seeded && !Accepted(seeded))
            throw new InvalidOperationException($"The states were not made: {seeded}.");
        var body = Body(Enumerable.Repeat(languages[0], (Intruder.LargestBody - 32) / (Line.Length + 5)));

        var seconds = new ConcurrentBag<double>();
        Console.WriteLine($"Busy, with flushes of {body.Length >> 10} KiB.");
        Task.WaitAll(
            intruder.KeepAtAsync(
                Flushers,
                async _ =>
                {
                    var watch = Stopwatch.StartNew();
                    var outcome = await Flush(flushes, body, stop.Token);
                    if (Accepted(outcome))
                        seconds.Add(watch.Elapsed.TotalSeconds);
                    return outcome;
                },
                stop.Token
            ),
            intruder.KeepAtAsync(
                Askers,
                _ => Outcome("a time", () => askers.GetAsync("server/", stop.Token)),
                stop.Token
            )
        );
        var sorted = seconds.Order().DefaultIfEmpty(double.NaN).ToArray();
        return $"The intruder got {intruder.Outcomes}. An accepted flush took {sorted[sorted.Length / 2]:0.0} s "
            + $"at the median, and {sorted[^1]:0.0} s at most.";
    }

    private static Task<string> Flush(HttpClient http, byte[] body, CancellationToken stop) =>
        Outcome(
            "a flush",
            () =>
                http.PostAsync(
                    "sync/",
                    new ByteArrayContent(body)
                    {
                        Headers = { ContentType = new MediaTypeHeaderValue("application/json") },
                    },
                    stop
                )
        );

    private static bool Accepted(string outcome) => outcome.EndsWith("answered 200", StringComparison.Ordinal);

    private static async Task<string> Outcome(string what, Func<Task<HttpResponseMessage>> request)
    {
        try
        {
            using var reply = await request();
            return $"{what} answered {(int)reply.StatusCode}";
        }
        catch (OperationCanceledException)
        {
            return $"{what} cut short";
        }
        catch (HttpRequestException error)
        {
            // Once the program has ended, no attempt should spin.
            await Task.Delay(100);
            return $"{what} failed ({error.HttpRequestError})";
        }
    }

    private static byte[] Body(IEnumerable<string> languages) =>
        Encoding.ASCII.GetBytes(
            """{"transactions":[""" + string.Join(",", languages.Select(lang => Line.Replace("{0}", lang))) + "]}"
        );

    private static string Letters(int n) =>
        $"{(char)('a' + (n / 676))}{(char)('a' + (n / 26 % 26))}{(char)('a' + (n % 26))}";
}
