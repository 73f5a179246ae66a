using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Lumbrae.Benchmarks;

/// <summary>Times a driver's frames, and prints a table row for each moment of play.</summary>
internal sealed class FrameTimer
{
    private const double LongFrame = 20;
    private const int ThreadClock = 3;

    private readonly List<(double Elapsed, double Cpu)> frames = [];

    public FrameTimer()
    {
        Console.WriteLine($"| {"Moment", -32} | Mean ms | Worst ms | Over {LongFrame} ms | Worst CPU ms |");
        Console.WriteLine("|---|--:|--:|--:|--:|");
    }

    public void Time(Action frame)
    {
        var (started, cpu) = (Stopwatch.GetTimestamp(), CpuMilliseconds());
        frame();
        frames.Add((Stopwatch.GetElapsedTime(started).TotalMilliseconds, CpuMilliseconds() - cpu));
    }

    public void Report(string moment, Action play)
    {
        frames.Clear();
        play();
        double[] elapsed = [.. frames.Select(frame => frame.Elapsed)];
        Console.WriteLine(
            $"| {moment, -32} | {elapsed.Average(), 7:F1} | {elapsed.Max(), 8:F1} | {elapsed.Count(time => time > LongFrame), 10} | {frames.Max(frame => frame.Cpu), 12:F1} |"
        );
    }

    /// <summary>This thread's time on a core, which a busy machine distorts less. Only Linux is asked.</summary>
    private static double CpuMilliseconds() =>
        OperatingSystem.IsLinux() && ReadClock(ThreadClock, out var time) == 0
            ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
            : double.NaN;

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ReadClock(int clock, out ClockTime time);

    private readonly record struct ClockTime(long Seconds, long Nanoseconds);
}
