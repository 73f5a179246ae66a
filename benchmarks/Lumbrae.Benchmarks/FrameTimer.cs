/*
 * Collects frame times under named moments. Time has to wrap each frame, and Record chooses the
 * list that frames go to while its action plays. Print sums up at the end, and needs at least one
 * frame in each moment's first run.
 */
using System.Diagnostics;

namespace Lumbrae.Benchmarks;

/// <summary>Times a driver's frames by moment of play, keeping a moment's first time apart from its later ones.</summary>
internal sealed class FrameTimer
{
    private const double LongFrame = 20;

    private readonly OrderedDictionary<string, (List<double> First, List<double> Later)> moments = [];
    private List<double>? current;

    public void Time(Action frame)
    {
        var started = Stopwatch.GetTimestamp();
        frame();
        // Outside Record there is no current list, so the frame runs but isn't counted.
        current?.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
    }

    public void Record(string moment, Action play)
    {
        // TryAdd succeeds only for a new name, which makes this its first time.
        current = moments.TryAdd(moment, ([], [])) ? moments[moment].First : moments[moment].Later;
        play();
        current = null;
    }

    public void Print()
    {
        Console.WriteLine(
            $"| Moment | Mean frame, ms | Worst, first time | Worst, later | Later frames over {LongFrame} ms |"
        );
        Console.WriteLine("|---|--:|--:|--:|--:|");
        foreach (var (moment, (first, later)) in moments)
        {
            var again = later is []
                ? " | "
                : $"{later.Max():F0} | {later.Count(time => time > LongFrame)} of {later.Count}";
            Console.WriteLine($"| {moment} | {first.Concat(later).Average():F1} | {first.Max():F0} | {again} |");
        }
    }
}
