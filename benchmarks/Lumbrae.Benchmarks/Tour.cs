namespace Lumbrae.Benchmarks;

/// <summary>
/// Plays the heavy moments once in a new process, headless but drawing, and reports their frame times. A benchmark
/// would warm up first, and so hide what a first opening costs.
/// </summary>
internal static class Tour
{
    public static void Run(int windowWidth)
    {
        var timer = new FrameTimer();
        using var game = TestGame.Start(
            coins: 5000,
            level: LargestBoard.Level,
            online: true,
            splash: true,
            prepare: game => game.Host.OpenWindow(windowWidth, windowWidth * 16 / 9)
        );
        game.AroundFrame = timer.Time;

        timer.Report("Splash", () => game.Advance(4.9f));
        timer.Report("Splash to main menu", () => game.Advance(4));
        timer.Report("Main menu", () => game.Advance(3));
        foreach (var time in new[] { "first", "again" })
        {
            Open($"Map, {time}", "Map");
            timer.Report($"Map scrolling, {time}", () => Scroll(game));
            game.Tap("Back");
            Open($"Themes, {time}", "Themes");
            game.Tap("Close");
            Open($"Wheel window, {time}", "Wheel");
            game.Tap("Close");
            Open($"Level, {time}", "Play");
            timer.Report($"Finding words, {time}", () => game.SolveBoard());
            timer.Report($"Confetti, {time}", () => game.Advance(2));
            timer.Report($"Level complete, {time}", () => game.Advance(4));
            timer.Report($"Next level, {time}", () => game.Advance(2));
            Open($"Side menu, {time}", "Menu");
            game.TapKey("RETURNTOMENUTITLE").TapKey("YES");
            while (!game.CanTap("Play"))
                game.Tap("Back");
        }
        game.Tap("Wheel");
        timer.Report("Wheel turning", () => game.Tap("Free spin").Advance(3));
        game.Advance(15);

        void Open(string moment, string button) => timer.Report(moment, () => game.Tap(button).Advance(1));
    }

    private static void Scroll(TestGame game)
    {
        game.Drag(new(540, 500), new(540, 1500), steps: 30);
        game.Advance(1);
    }
}
