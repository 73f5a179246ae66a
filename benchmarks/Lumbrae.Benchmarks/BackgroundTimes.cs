using System.Diagnostics;

namespace Lumbrae.Benchmarks;

/// <summary>Times the frame that first shows each background at 1080 x 1920, which is the one that rasterises it.</summary>
internal static class BackgroundTimes
{
    private const int Rounds = 5;

    public static void Run()
    {
        using var driver = new Driver();
        driver.Host.OpenWindow(1080, 1920);
        var backdrop = Ui.Backdrop();
        driver.Show(backdrop);

        Console.WriteLine($"| Background | Median of {Rounds}, ms |\n|---|--:|");
        var medians = Assets.Sprites("Backgrounds").Select(picture => (picture.Name, Time: Median(picture)));
        foreach (var (name, time) in medians.OrderByDescending(background => background.Time))
            Console.WriteLine($"| {name} | {time:F1} |");

        double Median(Sprite picture) =>
            Enumerable.Range(0, Rounds).Select(_ => Time(picture)).Order().ElementAt(Rounds / 2);

        double Time(Sprite picture)
        {
            // A copy is not in the raster cache.
            using var copy = backdrop.Sprite = picture.Turn(0);
            var started = Stopwatch.GetTimestamp();
            driver.Step();
            return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }
    }
}
