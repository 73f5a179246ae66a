/*
 * Walks the game through a fixed route and times its stretches. Each frame passes through the
 * FrameTimer, but only those inside Record count, so plain taps such as Back go unreported. Each
 * lap has to end at the main menu, where the next one begins.
 */
namespace Lumbrae.Benchmarks;

/// <summary>
/// Plays the heavy moments in a new process, headless but drawing, and reports their frame times. A benchmark would
/// warm up first, and so hide what a first opening costs.
/// </summary>
internal static class Tour
{
    private const int Laps = 6;

    public static void Run(int windowWidth)
    {
        var timer = new FrameTimer();
        using var game = TestGame.Start(
            level: LargestBoard.Level,
            online: true,
            splash: true,
            prepare: game => game.Host.OpenWindow(windowWidth, windowWidth * 16 / 9)
        );
        // Set once the game has started, so frames run during Start are not timed.
        game.AroundFrame = timer.Time;

        timer.Record("From the splash to the main menu", () => game.Advance(9));
        // The first lap fills the first times, and the other five the later ones.
        for (var lap = 0; lap < Laps; lap++)
        {
            Open("the map", "Map");
            timer.Record("Scrolling the map", () => game.Drag(new(540, 500), new(540, 1500), steps: 50));
            game.Tap("Back");
            Open("the themes", "Themes");
            game.Tap("Close");
            Open("the wheel, over the blur", "Wheel");
            game.Tap("Close");
            Open("a level", "Play");
            timer.Record("Finding words", () => game.SolveBoard());
            timer.Record("Confetti", () => game.Advance(2));
            timer.Record("Level-complete screen", () => game.Advance(4.5f));
            timer.Record("Opening the next level", () => game.Advance(1.5f));
            Open("the side menu", "Menu");
            // Leaves the round, then goes back until Play can be tapped, however many screens lie
            // between.
            game.TapKey("RETURNTOMENUTITLE").TapKey("YES");
            while (!game.CanTap("Play"))
                game.Tap("Back");
        }
        game.Tap("Wheel");
        timer.Record("The wheel turning", () => game.Tap("Free spin").Advance(3));
        timer.Print();

        void Open(string screen, string button) => timer.Record($"Opening {screen}", () => game.Tap(button));
    }
}
