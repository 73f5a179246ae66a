/*
 * Plays the main menu under one weather after another and prints the mean frame time of each. The
 * hook around each frame adds to a shared sum and count, which are reset between settling and
 * measuring.
 */
using System.Diagnostics;

namespace Lumbrae.Benchmarks;

/// <summary>Times the main menu's frames under each weather, headless but drawing, after a few seconds to settle.</summary>
internal static class WeatherTimes
{
    private const float Settle = 3;
    private const float Measured = 20;

    public static void Run(int windowWidth)
    {
        using var game = TestGame.Start(prepare: game => game.Host.OpenWindow(windowWidth, windowWidth * 16 / 9));
        var spent = TimeSpan.Zero;
        var frames = 0;
        game.AroundFrame = frame =>
        {
            var started = Stopwatch.GetTimestamp();
            frame();
            spent += Stopwatch.GetElapsedTime(started);
            frames++;
        };
        Console.WriteLine("| Weather | Mean frame, ms |");
        Console.WriteLine("|---|--:|");
        foreach (var (index, weather) in new[] { (-1, "none"), (0, "snow"), (1, "rain"), (2, "leaves") })
        {
            // An index of -1 selects nothing, so this row has to come first, before any weather
            // has been chosen.
            if (index >= 0)
                Backgrounds.Select(index, isPro: true);
            GameManager.instance.SetBackground();
            ParticlesManager.instance.PlaySelected();
            game.Advance(Settle);
            (spent, frames) = (TimeSpan.Zero, 0);
            // Only these frames count towards the mean: 1200 frames in 2400 ms would print 2.000.
            game.Advance(Measured);
            Console.WriteLine($"| {weather} | {spent.TotalMilliseconds / frames:F3} |");
        }
    }
}
