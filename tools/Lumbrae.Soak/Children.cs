using System.Diagnostics;

namespace Lumbrae.Soak;

/// <summary>A process holds one game at a time, so the work is spread over child processes.</summary>
internal static class Children
{
    public const int AtOnce = 4;

    /// <summary>Runs the program once for each list of arguments, prints what it says, and tells whether all ended well.</summary>
    public static bool Run(string title, string program, IReadOnlyList<string[]> jobs)
    {
        var (watch, failures) = (Stopwatch.StartNew(), 0);
        Parallel
            .ForEachAsync(
                jobs,
                new ParallelOptions { MaxDegreeOfParallelism = AtOnce },
                async (arguments, cancellation) =>
                {
                    using var child = Process.Start(
                        new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true }
                    )!;
                    Console.Write(await child.StandardOutput.ReadToEndAsync(cancellation));
                    await child.WaitForExitAsync(cancellation);
                    if (child.ExitCode != 0)
                        Interlocked.Increment(ref failures);
                }
            )
            .Wait();
        Console.WriteLine($"{title}: {jobs.Count - failures} of {jobs.Count} passed in {watch.Elapsed:hh\\:mm\\:ss}.");
        return failures == 0;
    }
}
